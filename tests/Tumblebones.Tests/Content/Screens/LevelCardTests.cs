using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Tests.Content.Screens;

public sealed class LevelCardTests
{
    /// <summary>
    /// A picture may be bright or busy where the title lies, so the title stands on a dark plate of its own, whole and at a
    /// size that reads, with the plate inside the card.
    /// </summary>
    [Theory]
    [InlineData(540, 960, "en")]
    [InlineData(1280, 720, "de")]
    [InlineData(1920, 1080, "ru")]
    public void Every_title_stands_whole_on_a_dark_plate_inside_its_card(int width, int height, string language)
    {
        var options = new HeadlessOptions
        {
            ScreenSize = new(width, height),
            Platform = new() { Device = new() { Language = language } },
        };
        using var game = new HeadlessGame(options.Storing(("LevelFinishCount", 1)));
        game.Tap("PLAY");
        List<string> faults = [];
        foreach (Recycled_LevelItemUI card in game.App.Scenes.FindAll<Recycled_LevelItemUI>())
        {
            Label title = card.LabelName;
            Box? plate = title.Transform.Parent?.Get<Box>();
            Rect text = Rect.Around(title.Transform.Position, title.TextSize * title.Transform.Scale);
            Rect cardRect = card.Transform.WorldRect;
            if (plate is null || plate.Color.A < 0.6f || plate.Color.R + plate.Color.G + plate.Color.B > 0.6f)
                faults.Add($"{title.Text} has no dark plate");
            else if (!Holds(plate.Transform.WorldRect, text) || !Holds(cardRect, plate.Transform.WorldRect))
                faults.Add($"{title.Text} spills from its plate, or the plate from the card");
            if (title.IsCut || title.TextSize.X < 0.99f * title.WidthOf(title.Text))
                faults.Add($"{title.Text} is cut or shrunk");
        }

        Assert.Equal(12, game.App.Scenes.FindAll<Recycled_LevelItemUI>().Count);
        Assert.Empty(faults);
    }

    /// <summary>
    /// The note of a level that a challenge would give lies whole in its card, at a size that reads, and covers neither the
    /// price, the lock nor the trial, which a player who cannot pay sees beside it.
    /// </summary>
    [Theory]
    [InlineData(540, 960, "en")]
    [InlineData(1280, 720, "de")]
    [InlineData(1920, 1080, "ru")]
    public void Every_note_of_a_prize_stands_whole_beside_the_price(int width, int height, string language)
    {
        var options = new HeadlessOptions
        {
            ScreenSize = new(width, height),
            Platform = new() { Device = new() { Language = language } },
        };
        using var game = new HeadlessGame(options.Storing(("LevelFinishCount", 1), ("Coin", 0)));
        game.Tap("PLAY");
        List<Recycled_LevelItemUI> noted =
            [.. game.App.Scenes.FindAll<Recycled_LevelItemUI>().Where(card => card.PrizeNote.IsActive)];
        List<string> faults = [];
        foreach (Recycled_LevelItemUI card in noted)
        {
            Label note = card.LabelPrize;
            Rect text = Rect.Around(note.Transform.Position, note.TextSize * note.Transform.Scale);
            Rect plate = card.PrizeNote.Transform.WorldRect;
            if (note.IsCut || note.FittedSize < 0.85f * note.FontSize)
                faults.Add($"{note.Text} is cut or shrunk to {note.FittedSize}");
            if (!Holds(plate, text) || !Holds(card.Transform.WorldRect, plate))
                faults.Add($"{note.Text} spills from its plate, or the plate from the card");
            Assert.True(card.VideoButton.IsActive);
            Transform[] around = [card.SprPrice.Transform, card.VideoButton.Transform, card.Locker.Find("lock")!.Transform];
            foreach (Transform other in around)
            {
                if (plate.Overlaps(other.WorldRect))
                    faults.Add($"{note.Text} covers {other.Owner.Name}");
            }
        }

        Assert.Equal(5, noted.Count);
        Assert.Empty(faults);
    }

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
