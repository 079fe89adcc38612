using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Shops;

namespace Tumblebones.Game.Front.Timers;

/// <summary>Counts the free-vehicle ticket down, and withdraws it when its time is up.</summary>
public sealed class TicketTime : Component
{
    private const float RefreshSeconds = 0.1f;

    private Routine? _count;

    /// <summary>The real time at which the ticket runs out.</summary>
    private double _expiry;

    public required Label LbTime { get; init; }

    /// <summary>The ticket's lifetime, in seconds.</summary>
    public required float RewardDuration { get; init; }

    /// <summary>The badge.</summary>
    public required SceneElement TargetDisplay { get; init; }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private int SecondsLeft => (int)Math.Clamp(_expiry - Time.RealNow, 0, RewardDuration);

    /// <summary>Shows the badge of a ticket that has just been granted, before its time runs.</summary>
    public void Display()
    {
        TargetDisplay.SetActive(true);
        ShowSeconds((int)RewardDuration);
    }

    /// <summary>Starts <see cref="CountTime"/>, in place of a countdown that is running.</summary>
    public void Cast()
    {
        _count?.Stop();
        _count = StartRoutine(CountTime());
    }

    /// <summary>Counts a ticket that was just granted from now, and any other from its stored time.</summary>
    public IEnumerable<Wait> CountTime()
    {
        _expiry = Time.RealNow + RewardDuration - (GameFlowData.Instance.StartTicket ? Stamp() : StoredAge());
        if (!Save.IsUsingTicket || SecondsLeft < 1)
        {
            Save.IsUsingTicket = false;
            yield break;
        }

        TargetDisplay.SetActive(true);
        while (ShowTime())
            yield return Wait.RealSeconds(RefreshSeconds);
    }

    /// <summary>
    /// Refreshes the label. False once the ticket has run out, which is said: an open shop now shows prices where it showed
    /// the vehicles as free to ride.
    /// </summary>
    public bool ShowTime()
    {
        if (SecondsLeft > 0)
        {
            ShowSeconds(SecondsLeft);
            return true;
        }
        Save.IsUsingTicket = false;
        TargetDisplay.SetActive(false);
        Recycled_IngameShopUI.Instance?.ShowList(SHOP_TYPE.VEHICLE, isUsingTicket: true, isIgnoreOpen: true);
        NoticePanel.Instance.Show("The free rides are over");
        return false;
    }

    protected override void OnStart()
    {
        if (!GameFlowData.Instance.StartTicket)
            Cast();
    }

    /// <summary>Stores that the ticket begins now, and returns its age.</summary>
    private double Stamp()
    {
        GameFlowData.Instance.StartTicket = false;
        Save.TicketTriggeredTime = StoredTime.ToStamp(App.LocalNow);
        return 0;
    }

    /// <summary>A stored time that cannot be read counts as long ago, and one in the future as now.</summary>
    private double StoredAge() =>
        StoredTime.SecondsSince(Save.TicketTriggeredTime, App.LocalNow, stamp => Save.TicketTriggeredTime = stamp);

    private void ShowSeconds(int seconds) => LbTime.Text = TimeProcess.ConvertSecondToShortHour(seconds);
}
