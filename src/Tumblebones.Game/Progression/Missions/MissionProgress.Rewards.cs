using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Game.Progression.Missions;

// A reward is owed from the moment its stage is stored as passed. It is paid when its icon lands, or else as soon as
// anything cuts the show short.
public sealed partial class MissionProgress
{
    private const float FlightSeconds = 0.5f;

    // A flight's arc, in hundredths of the screen's height.
    private const float LeastSwing = 10;
    private const float MostSwing = 20;
    private const float Lift = 1;

    private readonly List<BonusMission> _owed = [];
    private readonly List<SceneObject> _itemClones = [];

    public required Template<EffectJump> RewardIconTemplate { get; init; }

    /// <summary>Holds the flying icons, so that they land also when the bar is hidden.</summary>
    public required SceneElement FlightLayer { get; init; }

    /// <summary>The reward icons that are in flight.</summary>
    public IReadOnlyList<SceneObject> ItemClones => _itemClones;

    public void RecycleItemClone(SceneObject clone) => _itemClones.Remove(clone);

    /// <summary>Ends every fill and flight, and pays what they were still to pay.</summary>
    public void RecycleAllItemClone()
    {
        StopFilling();
        _itemClones.ForEach(App.Pool.Recycle);
        _itemClones.Clear();
        PayAll();
        if (CurrentIndexMission != NotDrawn)
            Draw();
    }

    protected override void OnDestroy() => PayAll();

    private void OweStagesFrom(int first)
    {
        int end = IsFinished ? Mission.DataMissions.Count : CurrentIndexMission;
        _owed.AddRange(Mission.DataMissions.Take(first..end).SelectMany(stage => stage.BonusMissions));
    }

    private void CollectReward(DataMission stage)
    {
        float unit = App.Screen.Height / 100;
        GameController? round = GameController.Instance;
        foreach (BonusMission reward in stage.BonusMissions)
        {
            SceneElement destination = (reward.IsCoins ? round?.CoinIcon : round?.ReplayBtn) ?? IconBonus;
            EffectJump icon = App.Pool.Spawn(RewardIconTemplate, parent: FlightLayer).Scaled(1);
            _itemClones.Add(icon.Owner);
            icon.Jump((int)reward.ETypeBonusMissionProgress, IconBonus.Transform.Position, destination,
                App.CosmeticRandom.Range(LeastSwing, MostSwing) * unit, Lift * unit, FlightSeconds, () => Pay(reward));
        }
    }

    private void PayAll()
    {
        while (_owed.Count > 0)
            Pay(_owed[0]);
    }

    private void Pay(BonusMission reward)
    {
        if (!_owed.Remove(reward))
            return;
        if (reward.IsCoins)
        {
            Save.Coin += reward.AmountBonus;
            return;
        }
        int kit = (int)reward.ETypeBonusMissionProgress;
        Save.GainKit(SHOP_TYPE.KIT.Identifier(kit), reward.AmountBonus);
        GameController.Instance?.KitItems[kit - 1].SetInfo();
    }
}
