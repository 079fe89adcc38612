using Tumblebones.Game.Core;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Older;
using Tumblebones.Game.Gameplay.Cameras;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Progression.Challenges;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Gameplay.Rounds;

/// <summary>Directs the round that is played alone: with props, a pause, and as many replays as the player likes.</summary>
public sealed class GameController : RoundDirector
{
    private const int FirstRatingRound = 6;

    private GAMESTATE _prevPause;

    /// <summary>None outside the gameplay scene.</summary>
    public static GameController? Instance => Current as GameController;

    public required IngameCamera ICamera { get; init; }
    public required SceneElement PropsButton { get; init; }

    /// <summary>The restart button of a running round.</summary>
    public required SceneElement ResetBtn { get; init; }

    /// <summary>Offered on every level.</summary>
    public required SceneElement PauseBtn { get; init; }

    /// <summary>Leads to the level list, from a built-in level.</summary>
    public required SceneElement MapBtn { get; init; }

    /// <summary>What the pause panel offers on a built-in level.</summary>
    public required SceneElement ResetPauseBtn { get; init; }

    /// <summary>What it offers on a custom level instead.</summary>
    public required SceneElement EditorPauseBtn { get; init; }

    /// <summary>Where the kits that a mission pays out fly to.</summary>
    public required SceneElement ReplayBtn { get; init; }

    /// <summary>Where its coins fly to.</summary>
    public required SceneElement CoinIcon { get; init; }

    /// <summary>The place on the end screen that the mission bar is moved into.</summary>
    public required SceneElement EndGameUI { get; init; }

    public required PanelMission PMission { get; init; }

    /// <summary>Says at a level's first round that it starts on foot, and where the player's own rides are.</summary>
    public required RideHint RideHint { get; init; }

    /// <summary>The ground that surrounds a custom level; a built-in level brings its own.</summary>
    public CatchingFloor? Floor { get; init; }

    /// <summary>Whether any bone of the doll has broken in this round.</summary>
    public bool BreakHead { get; private set; }

    /// <summary>Whether the vehicle was picked while the free-vehicle ticket ran.</summary>
    public bool IsUsedDuringFree { get; set; }

    /// <summary>The player's own level that is being played; none on a built-in level.</summary>
    public CustomLevel? CustomLevel { get; } = Save.CustomLevel;

    /// <summary>The map that the older editor has carried in, if it has.</summary>
    public TestPlay? TestPlay { get; } = TestPlay.Current;

    /// <summary>Whether the level comes from either editor. It is then always open, and has no best score and no pay.</summary>
    public bool IsPlayerMade => CustomLevel is not null || TestPlay is not null;

    public EndCountdown Countdown => field ??= new(this, LbCount, EndGame);

    protected override FollowCamera Camera => ICamera;
    protected override string KitEventPrefix => "use_kit_offline_";

    protected override bool IsRatingDue => Save.AmountPlay == FirstRatingRound || IsRegularRatingDue(Save.AmountPlay);

    public override void StartCountEndGame(Doll doll) => Countdown.Start();

    public override void StopCountEndGame(Doll doll) => Countdown.Stop();

    public override void NoteBrokenBone(Doll doll) => BreakHead = true;

    public override void SlowTime(float seconds) => TimeManager.SlowTime(seconds);

    public override void Eject()
    {
        App.Log.Info("Call Eject");
        base.Eject();
    }

    /// <summary>The pause panel's restart button.</summary>
    public void ClickResetSimulate() => ResetSimulate();

    /// <summary>A new round, after an interstitial if one is due.</summary>
    public void ResetSimulate() => Bridge.ShowInterstitial(ResetSimulateNoAds);

    public void ResetSimulateNoAds()
    {
        Countdown.Stop();
        StartNewGame();
    }

    public void SelectProps()
    {
        ShowPropSlots(true);
        State = GAMESTATE.PREGAME_PROPS;
    }

    /// <summary>Leaves prop mode.</summary>
    public void ReadySimulate()
    {
        ShowPropSlots(false);
        State = GAMESTATE.PREGAME_READY;
    }

    public void PlaceProp(int id, PropPlacer propPlacer) => propPlacer.PlaceProp(id);

    public void ClearProps() => CurrentLevel.ClearProps();

    /// <summary>Puts on the next of the faces that the player has saved, and after the last of them the skin's own.</summary>
    public void NextFace()
    {
        int slot = Enumerable.Range(0, Save.CustomFaceSlotStates.Length)
            .Where(slot => slot > Flow.CustomFaceIndex && Save.CustomFaceSlotState(slot) == SlotState.Used)
            .FirstOrDefault(Items.NoneId);
        Save.PickedCustomFace = Flow.CustomFaceIndex = slot;
        ShowFace(CustomFaceFiles.Load(slot));
    }

    public void PauseGame()
    {
        if (State == GAMESTATE.PAUSE)
            return;
        _prevPause = State;
        TimeManager.StopTime();
        EditorPauseBtn.SetActive(IsPlayerMade);
        ResetPauseBtn.SetActive(!IsPlayerMade);
        State = GAMESTATE.PAUSE;
    }

    public void ResumeGame()
    {
        if (State != GAMESTATE.PAUSE)
            return;
        State = _prevPause;
        TimeManager.NormalTime();
    }

    /// <summary>From a test play, this leads to the older editor's list.</summary>
    public void ToLevels()
    {
        if (TestPlay is null)
        {
            LeaveForMenu(toLevelList: true);
            return;
        }
        TimeManager.NormalTime();
        LoadUIAsync.Instance.Load(SceneNames.MapEditor);
    }

    /// <summary>Opens the level that is being played in the editor that it comes from.</summary>
    public void ToEditor()
    {
        if (!IsPlayerMade)
            return;
        TimeManager.NormalTime();
        Flow.LoadLevelsList = false;
        if (TestPlay is not null)
            LoadUIAsync.Instance.LoadMapEditor(mapIndex: 0, TestPlay.MapName);
        else if (CustomLevel is not null)
            LoadUIAsync.Instance.LoadMapEditor(CustomLevel.Name);
    }

    protected override void OnStart()
    {
        ShowFace(CustomFaceFiles.Load(Flow.CustomFaceIndex));
        base.OnStart();
        RideHint.Offer();
        App.Log.Info($"Is Free Trial: {Flow.IsFreeTrial}");
        PauseBtn.SetActive(true);
        MapBtn.SetActive(CustomLevel is null);
    }

    /// <summary>A free round that is left before its launch counts as given, as one that is launched.</summary>
    protected override void OnDestroy()
    {
        PayFreeRound();
        TestPlay?.End();
    }

    protected override Level SpawnLevel()
    {
        Level level = CustomLevel?.Load() ?? base.SpawnLevel();
        if (CustomLevel is not null)
            Floor?.LayUnder(level.GetAllInChildren<Collider>(), CustomLevel.SpawnPoint);
        level.ExportPropPlacers(ICamera);
        PropsButton.SetActive(level.HasPlacers);
        return level;
    }

    protected override Vector2 SpawnPoint(bool hasVehicle) => CustomLevel?.SpawnPoint ?? base.SpawnPoint(hasVehicle);

    protected override void PrepareRound()
    {
        BreakHead = false;
        ResetBtn.SetActive(false);
        ShowPropSlots(false);

        // A vehicle that was borrowed on the ticket is kept only while the player still may use it.
        bool keep = !IsUsedDuringFree || Save.HasShopItem(SHOP_TYPE.VEHICLE, Player.LastVehicleId);
        IsUsedDuringFree &= keep && Save.IsUsingTicket;
        CreateDoll(Player.LastDollId, normalize: !keep);
        CreateVehicle(keep ? Player.LastVehicleId : Items.NoneId);
    }

    /// <summary>Shows the level's challenge only now, so that the tab finds the score where the round shows it.</summary>
    protected override void OnReady()
    {
        if (CurrentLevel.SpecialUnlock is { Amount: > 0, DoneFromStart: false } challenge)
            PMission.ShowMission(challenge, point: 0, breakPart: false);
    }

    protected override void CountLaunch()
    {
        if ((CustomLevel?.Name ?? TestPlay?.MapName) is { } name)
        {
            Bridge.LogEvent("play_editor", "value", name);
        }
        else
        {
            Bridge.LogEvent($"play_offline_lv_{CurrentLevel.LevelId}");
            Bridge.LogEvent($"play_offline_vehicle_{Player.LastVehicleId}");
            Bridge.LogEvent($"play_offline_skin_{Player.LastDollId}");
        }
        Bridge.SetUserProperty("AmountPlay", $"{++Save.AmountPlay}");
    }

    protected override void OnLaunched()
    {
        PayFreeRound();
        ResetBtn.SetActive(Save.LevelFinishCount > 0);
        RideHint.Dismiss();
    }

    /// <summary>
    /// Pays the free round that an ad was watched for, once the player has launched in it or has left it. Until then it is
    /// owed, so that a kill, as while the ad's card still covers the round that has loaded behind it, leaves it to the next
    /// start. A controller that never began a round, such as one that gives way to the scene's first, has no level to ask
    /// for, and would build one.
    /// </summary>
    private void PayFreeRound()
    {
        if (Flow.IsFreeTrial && CustomLevel is null && State != GAMESTATE.JUST_LOADED)
            Rewards.PayRound(CurrentLevel.LevelId);
    }

    private void ShowPropSlots(bool show)
    {
        ICamera.PropsView = show;
        if (show)
            CurrentLevel.ShowPropPlacers();
        else
            CurrentLevel.HidePropPlacers();
    }
}
