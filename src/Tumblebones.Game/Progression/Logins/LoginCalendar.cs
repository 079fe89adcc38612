using Tumblebones.Game.Core;

namespace Tumblebones.Game.Progression.Logins;

/// <summary>What the two login calendars share: one reward a date, and one renewal of the daily allowances a date.</summary>
public abstract class LoginCalendar : Component
{
    /// <summary>A rollover dated further ahead than this is damage, and would otherwise hold back every later one.</summary>
    private const int MostDaysAhead = 366;

    /// <summary>The index of the day that is to be collected, or else of the one that was collected last.</summary>
    public int CheckOrder => Record.DayOn(Date, DayCount);

    /// <summary>Whether today's reward is still to be collected.</summary>
    public bool IsRewardDue => Record.IsDueOn(Date);

    protected static PlayerPersistentData Save => PlayerPersistentData.Instance;

    protected abstract int DayCount { get; }

    private static LoginRecord Record => LoginRecord.Parse(Save.DailyReward);

    private DateOnly Date => DateOnly.FromDateTime(App.LocalNow);

    public abstract void ShowDailyLoginReward();

    public void OpenGift() => ShowDailyLoginReward();

    /// <summary>Renews what this calendar adds to a new day.</summary>
    protected abstract void BeginDay();

    /// <summary>Begins a new day, unless this date has had its turn.</summary>
    protected void RollOver()
    {
        if ((long)Save.LastRollover - Date.DayNumber is >= 0 and <= MostDaysAhead)
            return;
        Save.LastRollover = Date.DayNumber;
        Save.Today = App.LocalNow.Date;
        Save.RewardedLevelPlayToday = 0;
        BeginDay();
    }

    /// <summary>Notes today's reward as collected. False when it had been already, and must not be paid.</summary>
    protected bool TryCollect()
    {
        if (!IsRewardDue)
            return false;
        // Midnight may have passed since the calendar was checked, and a collected date is never checked again.
        RollOver();
        Save.DailyReward = new LoginRecord(Date, CheckOrder).ToString();
        AudioManager.Play(clips => clips.GetReward);
        return true;
    }
}
