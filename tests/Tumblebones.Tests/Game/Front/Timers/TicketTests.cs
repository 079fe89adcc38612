using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Front.Timers;

public sealed class TicketTests : IDisposable
{
    private const int DearVehicle = 12;

    private readonly MenuVisit _menu = new(levelsFinished: 3);

    public TicketTests()
    {
        Game.Clock.SetUtcNow(new(2030, 3, 4, 23, 50, 0, TimeSpan.Zero));
        Game.EnterRound(TestTrack.Template);
        (_menu.Save.IsUsingTicket, GameFlowData.Instance.StartTicket) = (true, true);
        Ticket.Cast();
    }

    private HeadlessGame Game => _menu.Game;
    private TicketTime Ticket => Game.Find<TicketTime>();
    private bool MayRide => _menu.Save.HasShopItem(SHOP_TYPE.VEHICLE, DearVehicle);

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void A_ticket_starts_whole_and_runs_on_across_a_restart_and_midnight()
    {
        Assert.Equal("0:30:00", Ticket.LbTime.Text);
        Assert.StartsWith("2030:3:4:23:50:", _menu.Save.TicketTriggeredTime);

        Game.Restart(TimeSpan.FromMinutes(20));
        Game.EnterRound(TestTrack.Template);

        Assert.StartsWith("0:09:5", Ticket.LbTime.Text);
        Assert.True(Ticket.TargetDisplay.IsActive && MayRide);
    }

    [Fact]
    public void Its_end_locks_the_vehicles_again_in_an_open_shop()
    {
        _menu.Tap("Vehicle");
        Assert.DoesNotContain(Game.App.Scenes.FindAll<Recycled_ShopItemUI>(), cell => cell.Locker.IsActive);

        Game.Skip(TimeSpan.FromMinutes(30));
        Game.Step();

        Assert.False(Ticket.TargetDisplay.IsActiveSelf || MayRide);
        Assert.Contains(Game.App.Scenes.FindAll<Recycled_ShopItemUI>(), cell => cell.Locker.IsActive);
    }

    [Fact]
    public void It_also_ends_for_a_player_who_only_plays_matches()
    {
        Game.Restart(TimeSpan.FromHours(1));

        Game.Enter(SceneNames.OnlineFake);

        Assert.False(MayRide);
    }

    [Theory]
    [InlineData("2030:3:4:23:19:0", false)]
    [InlineData("rubbish", false)]
    [InlineData("2031:1:1:0:0:0", true)]
    public void The_stored_time_decides_when_the_next_round_starts(string stamp, bool isRunning)
    {
        _menu.Save.TicketTriggeredTime = stamp;

        Game.EnterRound(TestTrack.Template);

        Assert.Equal((isRunning, isRunning), (MayRide, Ticket.TargetDisplay.IsActive));
    }
}
