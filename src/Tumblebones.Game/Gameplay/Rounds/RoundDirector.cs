using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Cameras;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Effects;
using Tumblebones.Game.Gameplay.Kits;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Speed;
using Tumblebones.Game.Gameplay.Vehicles;
using Tumblebones.Game.Services;
using Tumblebones.Game.Services.Rating;

namespace Tumblebones.Game.Gameplay.Rounds;

/// <summary>What round and match do alike: hold the state, and outfit, launch and stop the player's rider.</summary>
public abstract class RoundDirector : RoundController
{
    private const float MusicVolume = 0.25f;
    private const int RegularRatingFrom = 10;
    private const int RatingInterval = 5;

    protected RoundDirector() => Player = new Rider(isPlayer1: true, SpawnPoint);

    public event Action<GAMESTATE>? OnStateChange;

    /// <summary>The director of the scene, for the interface that both modes share.</summary>
    public static new RoundDirector? Current => RoundController.Current as RoundDirector;

    public required TimeManager TimeManager { get; init; }
    public required GameParticlesManager GameParticles { get; init; }
    public required Recycled_IngameShopUI IngameShopUI { get; init; }
    public required CheckShopItem CheckShopItem { get; init; }

    /// <summary>The cells of the kit bar: pinwheel, missile, bomb.</summary>
    public required IReadOnlyList<KitItem> KitItems { get; init; }

    /// <summary>The groups that are scattered anew for each round.</summary>
    public required IReadOnlyList<RandomHexagon> HexaLevels { get; init; }

    /// <summary>The root of the in-game interface.</summary>
    public required SceneElement UIs { get; init; }

    /// <summary>Shows the player's countdown.</summary>
    public required Label LbCount { get; init; }

    public GAMESTATE State
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnStateChange?.Invoke(value);
        }
    }

    public Rider Player { get; }
    public Doll? CurrentDoll => Player.Doll;
    public Vehicle? CurrentVehicle => Player.Vehicle;
    public Kit? CurrentKit => Player.Kit;

    /// <summary>The level, which is built when it is first asked for.</summary>
    public Level CurrentLevel => field ??= SpawnLevel();

    public override bool IsSimulating => State == GAMESTATE.SIMULATING;
    public override bool IsHalted => State is GAMESTATE.PAUSE or GAMESTATE.POSTGAME;

    protected static PlayerPersistentData Save => PlayerPersistentData.Instance;
    protected static GameFlowData Flow => GameFlowData.Instance;
    protected static KesmoBridge Bridge => KesmoBridge.Instance;

    protected abstract FollowCamera Camera { get; }

    /// <summary>Whether it is time to ask a player who has not rated the game yet.</summary>
    protected abstract bool IsRatingDue { get; }

    /// <summary>The beginning of the event that names the kit of a launch.</summary>
    protected abstract string KitEventPrefix { get; }

    public void StartNewGame()
    {
        TimeManager.NormalTime();
        GameParticles.ResetParticles();
        CurrentLevel.ResetLevel();
        CreateKit(Items.NoneId);
        PrepareRound();
        ScoreP1.Reset();
        foreach (RandomHexagon group in HexaLevels)
            group.Reposition(CurrentLevel);
        foreach (KitItem cell in KitItems)
            cell.SetInfo();
        CheckShopItem.CheckAllNoticeItem();
        State = GAMESTATE.PREGAME_READY;
        OnReady();
    }

    public void CreateDoll(int id, bool normalize) => Player.CreateDoll(id, normalize);

    public void CreateVehicle(int id) => Player.CreateVehicle(id);

    public void CreateKit(int id)
    {
        KitItem.PreviousItem = null;
        Player.CreateKit(id);
    }

    /// <summary>Launches the player's doll, if it is waiting for that.</summary>
    /// <param name="amount">The power, from 0 to 1.</param>
    public void StartSimulate(float amount)
    {
        if (State != GAMESTATE.PREGAME_READY)
            return;
        CountLaunch();
        AudioManager.Play(clips => clips.StartFall);
        Player.Launch(amount);
        LaunchTime = Time.Now;
        UseKitButton.SetActive(CurrentKit is not null);
        KitHint.Offer(CurrentKit is not null);
        if (CurrentKit is { } kit)
            Bridge.LogEvent(KitEventPrefix + kit.ItemName);
        EjectButton.SetActive(CurrentVehicle is not null);
        State = GAMESTATE.SIMULATING;
        OnLaunched();
    }

    public sealed override void EndGame()
    {
        if (!IsSimulating)
            return;
        CheckShowRate();
        ShowUIs(true);
        State = GAMESTATE.POSTGAME;
        ReportAchievements();
        Flow.SimulateCount++;
    }

    public void CheckShowRate()
    {
        App.Log.Info($"{Save.CanShowRate} va {Save.AmountPlay}");
        if (Save.CanShowRate == 0 && IsRatingDue)
            RatePanel.Existing?.Show();
    }

    public void ShowUIs(bool flag)
    {
        UIs.SetActive(flag);
        ShopCoinUI.Existing?.SetActive(flag);
    }

    public override void ShakeCamera(float duration, float strength) => Camera.Shake(duration, strength);

    public void NextPose() => CurrentDoll?.NextPose();

    public void PrevPose() => CurrentDoll?.PrevPose();

    public void SelectDolls() => IngameShopUI.ShowList(SHOP_TYPE.DOLL);

    public void SelectVehicles() => IngameShopUI.ShowList(SHOP_TYPE.VEHICLE, isUsingTicket: Save.IsUsingTicket);

    public virtual void Eject() => CurrentDoll?.Eject();

    public void UseKit()
    {
        KitHint.Dismiss();
        UseKitButton.SetActive(CurrentKit?.UseKit() > 0);
    }

    public void ShowFace(Picture? face) => Player.Face = face;

    public void ToMenu() => LeaveForMenu(toLevelList: false);

    /// <summary>After so many launches in a mode, the asking follows the rhythm of the rounds played alone.</summary>
    protected static bool IsRegularRatingDue(int launches) =>
        launches >= RegularRatingFrom && Save.AmountPlay % RatingInterval == 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Current != this)
            Owner.Destroy();
    }

    /// <summary>Overrides call this.</summary>
    protected override void OnStart()
    {
        EnergyBarUI.SetShown(false);
        StartNewGame();
        Camera.JumpToTarget();
        AudioManager.Instance.ChangeVolumeBG(MusicVolume);
    }

    /// <summary>Builds the chosen level; in a scene that was entered without a choice, the first.</summary>
    protected virtual Level SpawnLevel()
    {
        Flow.LevelTemplate ??= GameManager.Instance.LoadAsset<Level>(SHOP_TYPE.LEVEL.TemplatePath(0));
        return Flow.LevelTemplate?.Instantiate() ?? throw new InvalidOperationException("There is no level to play on.");
    }

    protected virtual Vector2 SpawnPoint(bool hasVehicle) => CurrentLevel.SpawnPoint(hasVehicle);

    /// <summary>Builds the riders of a new round, on a level that has just been reset.</summary>
    protected abstract void PrepareRound();

    /// <summary>Runs once a new round waits for its launch, with the interface laid out for that.</summary>
    protected virtual void OnReady() { }

    /// <summary>Logs a launch, and adds it to the player's count.</summary>
    protected abstract void CountLaunch();

    protected abstract void OnLaunched();

    protected void LeaveForMenu(bool toLevelList)
    {
        TimeManager.NormalTime();
        Flow.LoadLevelsList = toLevelList;
        LoadUIAsync.Instance.LoadMenu();
    }

    private void ReportAchievements()
    {
        Flow.UpdateAchievement(AchievementId.Rounds, 1);
        Flow.UpdateAchievement(AchievementId.Score, ScoreP1.TotalScore);
        if (CurrentDoll is { } doll)
        {
            Flow.UpdateAchievement(AchievementId.BrokenBones, doll.ListBreakPart.Count);
            Flow.UpdateAchievement(AchievementId.TornLimbs, doll.ListTearedPart.Count);
            Flow.UpdateAchievement(AchievementId.AirSeconds, doll.TotalAirTime.RoundToInt());
            Flow.UpdateAchievement(AchievementId.Flips, (int)doll.TotalFlipCount);
        }
        Flow.UpdateAchievement(AchievementId.VehicleParts, CurrentVehicle?.TotalBreaks ?? 0);
    }
}
