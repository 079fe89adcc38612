/*
 * Tests small display parts one by one: countdown texts, a flying reward icon, canvas matching,
 * the banner layout and the frame time display. They run on a bare headless host, except for the
 * banner test, which needs the whole game.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Widgets;

namespace Tumblebones.Tests.Game.Core.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The leading part takes whatever is left over: 435661 s are 7261 min 1 s, or 121 h 1 min 1 s,
    /// or 5 days and 3661 s. Fractions are cut off, not rounded, and a negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(9.9f, "00:09", "00:00:09", "0d 00:00:09")]
    [InlineData(3725, "62:05", "01:02:05", "0d 01:02:05")]
    [InlineData(435661, "7261:01", "121:01:01", "5d 01:01:01")]
    [InlineData(-4, "00:00", "00:00:00", "0d 00:00:00")]
    public void A_countdown_does_not_wrap_its_leading_part(float seconds, string minutes, string hours, string days)
    {
        Assert.Equal(minutes, TimeProcess.ConvertSecondToMinute(seconds));
        Assert.Equal(hours, TimeProcess.ConvertSecondToHour(seconds));
        Assert.Equal(days, TimeProcess.ConvertSecondToDay(seconds));
    }

    [Fact]
    public void A_reward_icon_lands_while_paused_and_also_when_its_destination_goes()
    {
        _host.App.Time.Scale = 0;
        Sprite dot = Sprite.Drawn(Rect.Around(Vector2.Zero, Vector2.One), _ => { });
        var template = new Template<EffectJump>(() => new EffectJump
        {
            Icon = new Image().As(out Image icon),
            Trail = new ParticleEffect { Style = new() { Sprite = dot } }.As(out ParticleEffect trail),
            BonusIcon = [dot],
        }.Containing(icon, trail));
        SceneObject destination = _host.Spawn(new SceneObject("Counter").At(100, 0));
        List<Vector2> landings = [];

        EffectJump flier = Launch();
        // At 60 steps a second this is 0.25 s, half of the 0.5 s flight: the midpoint (50, 0) plus
        // the whole offset (10, 20) given to Jump.
        _host.Step(15);
        Assert.Equal(new Vector2(60, 20), flier.Transform.Position, (a, b) => Vector2.Distance(a, b) < 0.1f);
        _host.Run(0.3f);
        Assert.Equal([new Vector2(100, 0)], landings);

        // The landed icon has gone back to the pool, so the second launch gets the same object.
        Assert.Same(flier, Launch());
        // With its destination gone in mid-flight the icon must still report a landing, or whoever
        // waits for the callback would wait for good.
        destination.Destroy();
        _host.Step(2);
        Assert.Equal((2, false), (landings.Count, flier.IsActive));

        EffectJump Launch()
        {
            EffectJump jump = _host.App.Pool.Spawn(template);
            jump.Jump(0, Vector2.Zero, destination, 10, 20, 0.5f, () => landings.Add(jump.Transform.Position));
            return jump;
        }
    }

    /// <summary>
    /// 1080 by 1920 is exactly nine to sixteen and still matches the width; 1080 by 1800 is 0.6
    /// against 0.5625, and so wider.
    /// </summary>
    [Theory]
    [InlineData(1920, CanvasMatch.Width)]
    [InlineData(1800, CanvasMatch.Height)]
    public void The_canvas_matches_the_height_of_a_screen_wider_than_nine_to_sixteen(float height, CanvasMatch match)
    {
        Canvas canvas = _host.Spawn(new Canvas().With(new CanvasAdapter()));
        _host.App.Screen.Size = new(1080, height);
        Assert.Equal(match, canvas.Match);
    }

    [Fact]
    public void A_panel_makes_room_for_the_banner_while_its_background_still_fills_the_screen()
    {
        using var game = new HeadlessGame();
        SceneObject panel = new SceneObject("Panel").Stretched(left: 20).Containing(new Box().Stretched().As(out Box background));
        var layout = new BannerContentLayout { Panels = [panel], Bgs = [background], CanDestroyOnLoad = true };
        // Removes a layout the game may already have, so that the one spawned next takes its
        // place.
        BannerContentLayout.Existing?.Remove();
        game.Spawn(new Canvas().Containing(panel, layout));

        game.RunUntil(() => layout.IsBannerContentNative);

        // The left margin of 20 is kept and only the bottom edge rises, by 150. The background is
        // a child of the panel, yet must still reach down to 0.
        Assert.Equal(new Vector2(20, 150), panel.Transform.OffsetMin);
        Assert.Equal(0, background.Transform.WorldRect.Min.Y);
    }

    [Fact]
    public void The_frame_time_settles_on_the_real_one()
    {
        _host.Spawn(new Canvas().Containing(new ShowFps()));
        _host.Run(2);
        Assert.Equal(["16.7 ms (60 fps)"], _host.Texts());
    }
}
