using Tumblebones.Content.Kits;
using Tumblebones.Content.Screens.Widgets;

namespace Tumblebones.Content.Screens.Prizes;

/// <summary>The pictures that the calendar, the wheel and the deals show their prizes with.</summary>
internal static class Loot
{
    /// <summary>The more coins, the grander the picture.</summary>
    public static Sprite Coins(int amount) => amount switch
    {
        < 250 => Art.Icon("coin"),
        < 1000 => Art.Icon("coins"),
        < 2000 => Art.Interface("Prizes/sack"),
        < 5000 => Art.Interface("Shop/treasure"),
        _ => Art.Interface("Prizes/chest"),
    };

    public static Sprite?[] KitIcons() => [.. KitOffer.All.Select(kit => kit.Icon)];

    /// <summary>A picture with its amount below it.</summary>
    public static Image Counted(Sprite? sprite, float size, Label amount) =>
        Ui.Picture(sprite, size, size).Containing(amount.At(Anchor.Bottom, 0, -amount.FontSize * 0.5f));

    /// <summary>Darkens a card whose prize has been taken, and ticks it.</summary>
    public static Box Taken(out Transform tick)
    {
        Box stamp = new Box { Color = Theme.Green, CornerRadius = 75, Outline = Theme.Edge }
            .Named("Tick").Sized(150).Containing(Ui.Icon("check", 104));
        tick = stamp.Transform;
        return Ui.Card(Theme.Ink.WithAlpha(0.55f), 0, 0).Named("Taken").Stretched().Containing(stamp).Hidden();
    }

    /// <summary>Turning rays that fill a card.</summary>
    public static SceneObject Sunburst(Color color, float reach) =>
        Ui.Group("Sunburst").Stretched(4, 4, 4, 4).With(new Mask { CornerRadius = 36 }).Containing(
            new Box { Color = color }.Stretched(),
            new Rays { Color = color.Lighter(0.35f) }.Sized(reach).With(new Spin { DegreesPerSecond = -14 }));
}
