using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Tests.Support;

/// <summary>Where interface objects are seen, for tests of what covers what.</summary>
internal static class Sight
{
    /// <summary>The bounds of all that is drawn of an object and below it, on the screen.</summary>
    public static Rect Seen(SceneElement element) =>
        element.GetAllInChildren<Graphic>().Where(graphic => graphic is not HitArea && graphic.Enabled && graphic.Color.A > 0)
            .Select(graphic => graphic.LocalBounds?.Transformed(graphic.Transform.Matrix)).OfType<Rect>()
            .Where(rect => rect.Width > 0 && rect.Height > 0)
            .DefaultIfEmpty()
            .Aggregate((all, rect) => new Rect(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));

    /// <summary>What a doll's limbs take up together, in the world.</summary>
    public static Rect BodyOf(Doll doll) =>
        doll.GetAllInChildren<Collider>().Select(part => part.Bounds).Aggregate((all, part) => all.Union(part));

    /// <summary>
    /// Checks that the cards in view stand page by page on trays of their own, each tray round all of its page's cards and
    /// whole inside the window onto the pages, and that the trays stand further apart than the cards on them.
    /// </summary>
    public static void AssertGroupedByPage(IEnumerable<SceneElement> cardsInView)
    {
        List<IGrouping<Transform, SceneElement>> pages = [.. cardsInView.GroupBy(card => card.Transform.Parent!)];
        Assert.True(pages.Count > 1);
        Rect window = pages[0].Key.Owner.GetInParents<ScrollEvent>()!.Transform.WorldRect;
        Rect[] trays = [.. pages.Select(page => Tray(page.Key, page, window)).OrderBy(tray => tray.Min.X)];
        Rect[] cards = [.. pages[0].Select(card => card.Transform.WorldRect).OrderBy(card => card.Min.X)];
        float cardGap = cards.Zip(cards.Skip(1), (left, right) => right.Min.X - left.Max.X).Max();
        float trayGap = trays.Zip(trays.Skip(1), (left, right) => right.Min.X - left.Max.X).Min();
        Assert.True(trayGap > 2 * cardGap, $"trays {trayGap} apart, cards {cardGap}");
    }

    private static Rect Tray(Transform page, IEnumerable<SceneElement> cards, Rect window)
    {
        PageTray tray = page.Owner.Require<PageTray>();
        Assert.True(tray.Enabled);
        Rect seen = tray.LocalBounds!.Value.Transformed(tray.Transform.Matrix);
        Assert.True(Encloses(window, seen));
        Assert.All(cards, card => Assert.True(Encloses(seen, card.Transform.WorldRect)));
        return seen;
    }

    private static bool Encloses(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
