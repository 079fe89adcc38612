using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Progression.Missions;

/// <summary>
/// The mission of the current four-day cycle. It lasts for the whole run, and lends its bar to the menu and the end screen.
/// This file holds the cycle and the progress; the bar and the rewards have files of their own.
/// </summary>
public sealed partial class MissionProgress : Singleton<MissionProgress>
{
    private const string CycleStartKey = "LastTimeResetMissionProgress";
    private const int CycleSeconds = PlayerPersistentData.TimeResetMissionProgress;

    /// <summary>The cycle goes round the tasks that a round adds to, which come first.</summary>
    private const int RotatingTasks = 6;

    /// <summary>The finished levels from which a player has missions.</summary>
    private const int FirstMissionLevel = 2;

    private const int NotDrawn = -1;

    private Routine? _countdown;
    private bool _isOffStage;

    public required ScriptableObjectMission ObjectMission { get; init; }

    /// <summary>The whole bar. It fills whatever it is placed under.</summary>
    public required SceneElement Ui { get; init; }

    public required Label TimeCountDownTxt { get; init; }

    /// <summary>The stage that the bar shows, or is on its way to.</summary>
    public int CurrentIndexMission { get; private set; } = NotDrawn;

    public int CurrentAmountMission { get; private set; }

    public Mission Mission { get => field ?? ObjectMission.Missions[0]; private set; }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static bool HasMissions => Save.LevelFinishCount >= FirstMissionLevel;

    private bool IsFinished =>
        CurrentIndexMission == Mission.LastStage && CurrentAmountMission >= Mission.DataMissions[^1].AmountTask;

    /// <summary>Notes that a cycle begins now.</summary>
    public static void StampCycleStart() => Application.Current.Preferences.SetTime(CycleStartKey, Application.Current.LocalNow);

    /// <summary>Shows the bar, unless the player is still new or has finished the mission.</summary>
    public void Show() => Ui.SetActive(HasMissions && !IsFinished && !_isOffStage);

    public void Hide() => Ui.SetActive(false);

    /// <summary>Moves the bar into a screen. It has to be parked again before that screen's scene ends.</summary>
    public void PlaceUnder(SceneElement parent)
    {
        _isOffStage = false;
        Ui.Transform.SetParent(parent, keepWorldPose: false);
        Ui.Scaled(1).Stretched();
    }

    /// <summary>Takes the bar out of a scene that is about to end, and pays what it still owes.</summary>
    public void Park(SceneElement holder, bool isShown)
    {
        RecycleAllItemClone();
        PlaceUnder(holder);
        Ui.Transform.SiblingIndex = 0;
        _isOffStage = !isShown;
        Show();
    }

    /// <summary>Adds a finished round's part, booked when it ended, to the mission.</summary>
    /// <param name="isSeen">Whether the bar fills up in view. Otherwise it is drawn as it stands, and pays what it owes.</param>
    public void AddProgress(long amount, bool isSeen)
    {
        if (!HasMissions || IsFinished)
            return;
        if (isSeen)
            Show();
        (int stage, amount) = (CurrentIndexMission, Math.Max(0, Save.MissionProgressAmount) + amount);
        while (stage < Mission.LastStage && amount >= Mission.DataMissions[stage].AmountTask)
            amount -= Mission.DataMissions[stage++].AmountTask;
        (Save.MissionProgressIndex, Save.MissionProgressAmount) = (stage, int.CreateSaturating(amount));
        Init();
        if (!isSeen)
            RecycleAllItemClone();
        if (Save.LevelFinishCount == FirstMissionLevel)
            KesmoBridge.Instance.LogEvent("first_time_show_mission");
    }

    /// <summary>What a round adds to the mission of a task. Ads and coins are counted where they happen, not here.</summary>
    public static long AmountOf(eTypeTaskMissionProgress task, Score score) => task switch
    {
        eTypeTaskMissionProgress.PlayGame => 1,
        eTypeTaskMissionProgress.Score => score.TotalScore,
        eTypeTaskMissionProgress.BoneBreak => score.BoneBreakScore,
        eTypeTaskMissionProgress.OnAir => score.AirScore,
        eTypeTaskMissionProgress.FlipScore => score.FlipScore,
        eTypeTaskMissionProgress.VehicleBreak => score.VehicleScore,
        _ => 0,
    };

    /// <summary>Begins the next cycle, with the next task.</summary>
    public void ResetMission()
    {
        RecycleAllItemClone();
        StampCycleStart();
        Save.MissionProgressType = (int)(((uint)Save.MissionProgressType + 1) % RotatingTasks);
        (Save.MissionProgressIndex, Save.MissionProgressAmount) = (0, 0);
        BeginCycle(ageSeconds: 0);
    }

    public void StopCountdown() => _countdown?.Stop();

    protected override void OnStart()
    {
        if (App.Preferences.GetTime(CycleStartKey) is null)
            StampCycleStart();
        Mission? stored = ObjectMission.Missions.ElementAtOrDefault(Save.MissionProgressType);
        if (stored?.DataMissions.ElementAtOrDefault(Save.MissionProgressIndex) is not null
            && App.Preferences.GetTime(CycleStartKey) is { } start
            && (long)(App.LocalNow - start).TotalSeconds is < CycleSeconds and var age)
            BeginCycle(age % CycleSeconds);
        else
            ResetMission();
    }

    private void BeginCycle(float ageSeconds)
    {
        Save.StartTimeResetMission = Time.RealNow - ageSeconds;
        (Mission, CurrentIndexMission) = (ObjectMission.Missions[Save.MissionProgressType], NotDrawn);
        Init();
        Show();
        StopCountdown();
        _countdown = StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        while (CycleSeconds - (Time.RealNow - Save.StartTimeResetMission) is > 0 and var left)
        {
            TimeCountDownTxt.Text = TimeProcess.ConvertSecondToDay(left);
            yield return Wait.RealSeconds(1);
        }
        ResetMission();
    }
}
