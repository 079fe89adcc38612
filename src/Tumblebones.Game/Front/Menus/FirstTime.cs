using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Missions;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Menus;

/// <summary>The bookkeeping of each launch, and of the very first one. It comes after the save data and the bridge.</summary>
public sealed class FirstTime : Component
{
    private const string PlayedKey = "IsFirstPlay";

    /// <summary>The face slot that comes free and empty, after the default faces.</summary>
    private const int GiftSlot = 2;

    /// <summary>A picture for each of the first slots. They are only asked for on the first launch.</summary>
    public required IEnumerable<Picture> DefaultCustomFaces { get; init; }

    public bool IsFirstTime { get; private set; }

    protected override void OnCreate()
    {
        PlayerPersistentData save = PlayerPersistentData.Instance;
        save.SessionCount++;
        GameFlowData.Instance.CustomFaceIndex = save.PickedCustomFace;
        if (App.Preferences.GetInt(PlayedKey) != 0)
            return;

        IsFirstTime = true;
        App.Preferences.SetInt(PlayedKey, 1);
        KesmoBridge bridge = KesmoBridge.Instance;
        bridge.SetUserProperty("app_version", App.Platform.Device.AppVersion);
        save.SetSlotState(GiftSlot, SlotState.JustBought);
        MissionProgress.StampCycleStart();
        bridge.SetUserProperty("AmountPlay", $"{save.AmountPlay}");
        bridge.SetUserProperty("AmountLevelUnlock", $"{save.AmountUnlock}");
    }

    protected override void OnStart()
    {
        if (!IsFirstTime)
            return;
        try
        {
            foreach ((int slot, Picture face) in DefaultCustomFaces.Index())
                Recycled_MenuUIController.SaveCustomFace(face, slot);
        }
        catch (IOException error)
        {
            App.Log.Error($"The default faces could not be written. {error.Message}");
        }
    }
}
