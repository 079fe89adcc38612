/*
 * Checks the rating prompt, the platform's review dialog and the store link behind both. The panel
 * tests click through RatePanel and read the saved CanShowRate, where 1 ends the asking and 0 lets
 * the prompt return. The others call the review manager or the bridge directly and look at the
 * links that were opened.
 */
using Tumblebones.Game.Services.Rating;

namespace Tumblebones.Tests.Game.Services.Rating;

public sealed class RatingTests
{
    private static PlatformServices WithStore => new() { StorePage = new Uri("https://store.test/app?hl=en") };

    /// <summary>
    /// Without a click on a star the panel counts as five. Three stars still lead to the store, and
    /// two do not.
    /// </summary>
    [Theory]
    [InlineData(null, 5, true)]
    [InlineData("Star 3", 3, true)]
    [InlineData("Star 2", 2, false)]
    public void Any_rating_ends_the_asking_and_a_good_one_leads_to_the_store(string? star, int rating, bool opensStore)
    {
        using var game = new ServiceHost(WithStore);
        RatePanel.Instance.Show();
        if (star is not null)
            game.Click(star);

        game.Click("Rate");
        // Clicks the same spot again, as a double tap would; the single rate event below shows
        // that the second click does not count.
        game.Click(game.App.Input.PointerPosition);
        game.Run(1);

        Assert.Equal(rating, RatePanel.Instance.Stars.Count(lit => lit.IsActiveSelf));
        Assert.Equal((1, false), (game.Save.CanShowRate, RatePanel.Instance.IsActive));
        Assert.Single(game.Events, $"rate_{rating}");
        // The app's id joins the query that the store address already has, so it follows an
        // ampersand and "hl=en" is kept.
        Assert.Equal(opensStore ? ["https://store.test/app?hl=en&id=app"] : [], game.OpenedLinks);
    }

    [Fact]
    public void Declining_leaves_the_prompt_to_come_again()
    {
        using var game = new ServiceHost(WithStore);
        RatePanel.Instance.Show();

        game.Click("No");
        // Shows the panel again right after it was declined; a second later it must still be there
        // and take clicks.
        RatePanel.Instance.Show();
        game.Run(1);

        Assert.Equal(0, game.Save.CanShowRate);
        Assert.True(game.CanClick(game.Find("Rate")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_store_page_opens_only_when_the_review_dialog_fails(bool fails)
    {
        using var game = new ServiceHost(WithStore with { Review = new ReviewDialog(fails) });

        InAppReviewManager.Instance.RequestReview();
        game.Run(1);

        Assert.Equal(fails, game.OpenedLinks.Any());
    }

    /// <summary>
    /// A missing page and one that is not a web address end alike: no link is opened and a message
    /// is logged.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("file:///bin/sh")]
    public void Without_a_web_store_nothing_is_opened(string? page)
    {
        using var game = new ServiceHost(new() { StorePage = page is null ? null : new Uri(page) });

        game.Bridge.RateGame();

        Assert.Empty(game.OpenedLinks);
        Assert.Equal("Unable to open URL, invalid OS", game.Log[^1].Message);
    }

    /// <summary>
    /// Grants the request every time and fails, if told to, only at the launch, which is the step
    /// that must fall back to the store page.
    /// </summary>
    private sealed class ReviewDialog(bool fails) : IReviewService
    {
        public Task<string> RequestFlowAsync() => Task.FromResult("ticket");

        public Task LaunchFlowAsync(string ticket) => fails ? Task.FromException(new TimeoutException()) : Task.CompletedTask;
    }
}
