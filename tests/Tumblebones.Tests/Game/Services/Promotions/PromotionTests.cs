/*
 * Checks the cross-promotion button: where it sits, when it appears and what a click does.
 * SetupCrossPromotion fetches the picture through Serving, and the button appears only after
 * ShowPromotion, provided that both links and the picture are usable.
 */
using Tumblebones.Game.Services.Promotions;

namespace Tumblebones.Tests.Game.Services.Promotions;

public sealed class PromotionTests
{
    private const string Link = "https://games.test/other";
    private const string ImageLink = "https://games.test/other.png";

    private static readonly Vector2 Size = new(100, 60);
    private static readonly byte[] Png = Picture.FromPixels(1, 1, [255, 0, 0, 255]).ToPng();

    /// <summary>
    /// Positions count from the bottom left and keep 10 units from the edges: 890 + 60 + 10 puts
    /// the top at 960, and 430 + 100 + 10 puts the right edge at 540.
    /// </summary>
    [Theory]
    [InlineData(CrossPromotionPosition.TopLeft, 10, 890)]
    [InlineData(CrossPromotionPosition.BottomRight, 430, 10)]
    public void The_button_sits_in_its_corner_and_opens_its_link(CrossPromotionPosition corner, float left, float bottom)
    {
        using var game = new ServiceHost(new() { Http = new Serving(Png) });
        game.Bridge.SetupCrossPromotion(Link, ImageLink, Size, corner);
        game.Run(1);
        // The picture has had a second to arrive, yet nothing may show before it is asked for.
        Assert.Empty(game.FindAll("Promotion"));

        game.Bridge.ShowPromotion();
        game.Click("Promotion");

        Assert.Equal(new Rect(new(left, bottom), new Vector2(left, bottom) + Size), game.Find("Promotion").Transform.WorldRect);
        Assert.Equal([Link], game.OpenedLinks);
        Assert.Equal("click_cross_promotion", game.Events[^1]);
    }

    /// <summary>
    /// Each row spoils one thing and keeps the rest valid, so the missing button can be put down to
    /// that one.
    /// </summary>
    [Theory]
    [InlineData("", ImageLink, true)]
    [InlineData("mailto:someone@games.test", ImageLink, true)]
    [InlineData(Link, "file:///etc/passwd", true)]
    [InlineData(Link, ImageLink, false)]
    public void An_unsafe_link_or_a_broken_picture_shows_no_button(string link, string imageLink, bool isPicture)
    {
        using var game = new ServiceHost(new() { Http = new Serving(isPicture ? Png : [1, 2, 3]) });

        game.Bridge.SetupCrossPromotion(link, imageLink, Size, CrossPromotionPosition.TopLeft);
        game.Bridge.ShowPromotion();
        game.Run(1);

        Assert.Empty(game.FindAll("Promotion"));
    }

    /// <summary>
    /// Answers any address with the same bytes at once, so the link under test never decides what
    /// is downloaded.
    /// </summary>
    private sealed class Serving(byte[] file) : IHttp
    {
        public Task<byte[]> GetAsync(Uri address) => Task.FromResult(file);
    }
}
