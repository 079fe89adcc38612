using Tumblebones.Game.Editor;

namespace Tumblebones.Game.Core;

/// <summary>
/// The save data. Each lasting value reads and writes its preference key directly: there is no cache and no step that
/// saves. This file holds the plain values; coins and collections have files of their own.
/// </summary>
public sealed partial class PlayerPersistentData : SingleInstance<PlayerPersistentData>
{
    public const int MaxEnergy = 5;

    /// <summary>The seconds in which one point of energy comes back.</summary>
    public const int TimeResetEnergy = 1800;

    /// <summary>The seconds that a mission cycle lasts.</summary>
    public const int TimeResetMissionProgress = 4 * TimeOneDay;

    public const int TimeOneDay = 86400;

    /// <summary>A stored time from before anybody played.</summary>
    private const string LongAgo = "2017:12:20:00:00:00";

    /// <summary>Every saved custom level.</summary>
    public List<CustomLevel> CustomLevels { get; private set; } = [];

    /// <summary>The names of the level files that could not be read, which are left as they are.</summary>
    public IReadOnlyList<string> UnreadableLevels { get; private set; } = [];

    /// <summary>The custom level being played or edited; none means a built-in level.</summary>
    public CustomLevel? CustomLevel { get; set; }

    /// <summary>The entries into the main menu in this run.</summary>
    public int AmountSession { get; set; }

    public int SessionCount { get; set; }

    /// <summary>The real time, in seconds, from which the energy timer counts.</summary>
    public float StartTimeResetEnergy { get; set; }

    /// <summary>The real time, in seconds, from which the mission countdown counts.</summary>
    public float StartTimeResetMission { get; set; }

    /// <summary>Whether the player has changed name in this run, and the leaderboard is still to be told.</summary>
    public bool IsChangeName { get; set; }

    /// <summary>The local date on which this run began, or the later one that it has rolled over to.</summary>
    public DateTime Today { get; set; }

    public int Energy
    {
        get => Math.Min(Store.GetCount("Energy", MaxEnergy), MaxEnergy);
        set => Store.SetInt("Energy", Math.Min(value, MaxEnergy));
    }

    /// <summary>The cups won in matches.</summary>
    public int Cup { get => Store.GetCount("cup"); set => Store.SetInt("cup", value); }

    /// <summary>Until a name is stored, every read makes up another.</summary>
    public string Name
    {
        get => Store.GetString("Name", $"player{App.CosmeticRandom.Range(1_000_000, 9_999_999)}");
        set => Store.SetString("Name", value);
    }

    /// <summary>1 while a free spin of the lucky wheel is available.</summary>
    public int Spin { get => Store.GetInt("Spin"); set => Store.SetInt("Spin", value); }

    /// <summary>False until the player's first spin has been drawn.</summary>
    public bool HasSpun { get => Store.GetBool("IsFirstSpin"); set => Store.SetBool("IsFirstSpin", value); }

    /// <summary>The time of the last free spin.</summary>
    public string DailySpin { get => Store.GetString("DailySpin", LongAgo); set => Store.SetString("DailySpin", value); }

    /// <summary>The last login reward: year, month, day and the reward day's index.</summary>
    public string DailyReward
    {
        get => Store.GetString("DailyReward", "2017:12:20:-1");
        set => Store.SetString("DailyReward", value);
    }

    /// <summary>The last date whose daily allowances were renewed, as a <see cref="DateOnly.DayNumber"/>.</summary>
    public int LastRollover { get => Store.GetInt("LastRollover"); set => Store.SetInt("LastRollover", value); }

    /// <summary>When the free-vehicle ticket began.</summary>
    public string TicketTriggeredTime { get => Store.GetString("Ticket", LongAgo); set => Store.SetString("Ticket", value); }

    public bool IsUsingTicket { get => Store.GetBool("UsingTicket"); set => Store.SetBool("UsingTicket", value); }

    public bool Sound { get => Store.GetBool("Sound", true); set => Store.SetBool("Sound", value); }

    /// <summary>Vibration is on while this is not 0.</summary>
    public int Vibrate { get => Store.GetInt("Vibrate", 1); set => Store.SetInt("Vibrate", value); }

    /// <summary>Whether the slow-motion effect is on.</summary>
    public bool Slow { get => Store.GetBool("Slow", true); set => Store.SetBool("Slow", value); }

    /// <summary>The rating prompt may be offered while this is 0.</summary>
    public int CanShowRate { get => Store.GetInt("CanShowRate"); set => Store.SetInt("CanShowRate", value); }

    /// <summary>The offline rounds launched.</summary>
    public int AmountPlay { get => Store.GetCount("AmountPlay"); set => Store.SetInt("AmountPlay", value); }

    public int AmountPlayOnline { get => Store.GetCount("AmountPlayOnline"); set => Store.SetInt("AmountPlayOnline", value); }

    /// <summary>The levels unlocked.</summary>
    public int AmountUnlock { get => Store.GetCount("AmountUnlock"); set => Store.SetInt("AmountUnlock", value); }

    /// <summary>The built-in levels finished.</summary>
    public int LevelFinishCount { get => Store.GetCount("LevelFinishCount"); set => Store.SetInt("LevelFinishCount", value); }

    public TutorialState TutorialState
    {
        get => (TutorialState)Store.GetInt("TutorialState");
        set => Store.SetInt("TutorialState", (int)value);
    }

    /// <summary>Whether the lessons, with their hands and hints, are behind the player.</summary>
    public bool IsPastLessons => TutorialState is TutorialState.HaventSeenCustomFace or TutorialState.Done;

    /// <summary>The free level trials used today.</summary>
    public int RewardedLevelPlayToday
    {
        get => Store.GetCount("RewardedLevelPlayToday");
        set => Store.SetInt("RewardedLevelPlayToday", value);
    }

    public int MissionProgressType
    {
        get => Store.GetInt("MissionProgressType");
        set => Store.SetInt("MissionProgressType", value);
    }

    public int MissionProgressIndex
    {
        get => Store.GetInt("MissionProgressIndex");
        set => Store.SetInt("MissionProgressIndex", value);
    }

    public int MissionProgressAmount
    {
        get => Store.GetCount("MissionProgressAmount");
        set => Store.SetInt("MissionProgressAmount", value);
    }

    /// <summary>The index of today's set of deals.</summary>
    public int DailyDeal { get => Store.GetInt("DailyDeal"); set => Store.SetInt("DailyDeal", value); }

    /// <summary>1 while the daily deals are still to open by themselves today.</summary>
    public int OpenDailyDeal { get => Store.GetInt("OpenDailyDeal", 1); set => Store.SetInt("OpenDailyDeal", value); }

    public int PickedCustomFace
    {
        get => Store.GetInt("PickedCustomFaceIndex", Items.NoneId);
        set => Store.SetInt("PickedCustomFaceIndex", value);
    }

    /// <summary>True on the very first read, and never again.</summary>
    public bool FirstTime
    {
        get
        {
            if (Store.GetInt("firstTime") != 0)
                return false;
            Store.SetInt("firstTime", 1);
            return true;
        }
    }

    private Preferences Store => App.Preferences;

    /// <summary>Reads every saved custom level from disk.</summary>
    public void LoadLevelEditor()
    {
        List<string> unreadable = [];
        CustomLevels = [.. CustomLevelsManager.LoadLevels(unreadable)];
        UnreadableLevels = unreadable;
    }

    /// <summary>Puts the custom level that was saved last first.</summary>
    public void SortCustomLevelsInfos() => CustomLevels = [.. CustomLevels.OrderByDescending(level => level.Time)];

    protected override void OnStart()
    {
        Reminders.Reschedule(App.Platform.Notifications);
        Today = App.LocalNow.Date;
        LoadDailyDeal();
    }
}
