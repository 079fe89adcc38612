using Tumblebones.Content.Screens.Widgets;

namespace Tumblebones.Content.Screens;

/// <summary>The pieces that every screen is built from. The canvas is 1080 by 1920, and y is up.</summary>
public static partial class Ui
{
    private const float Round = 1000;
    private const float HeadingWidth = 720;
    private const float HeadingHeight = 150;

    /// <summary>An object that only holds others. It fills its parent.</summary>
    public static SceneObject Group(string name) => new SceneObject(name).Stretched();

    /// <summary>The part of the screen above the banner.</summary>
    public static SceneObject AboveBanner(string name) => new SceneObject(name).Stretched(bottom: Theme.BannerHeight);

    public static ListLayout Row(float spacing, params IEnumerable<SceneElement?> cells) =>
        new ListLayout { IsRow = true, Spacing = spacing }.Named("Row").Containing(cells);

    public static ListLayout Column(float spacing, params IEnumerable<SceneElement?> cells) =>
        new ListLayout { Spacing = spacing }.Named("Column").Containing(cells);

    /// <summary>White text with the dark outline, for the world and for figures.</summary>
    public static Label Text(string text, float size) => new() { Text = text, FontSize = size, Outline = OutlineFor(size) };

    /// <summary>The same in capitals, for headings and for the words on a button.</summary>
    public static Label Capitals(string text, float size) =>
        new() { Text = text, FontSize = size, Outline = OutlineFor(size), IsCapitals = true };

    /// <summary>The words of a <see cref="Heading"/>.</summary>
    public static Label Title(string text = "") => Capitals(text, 68);

    /// <summary>Dark text, for panels.</summary>
    public static Label PanelText(string text, float size) => new() { Text = text, FontSize = size, Color = Theme.Ink };

    /// <summary>Softer dark text that wraps within a box, for explanations on panels.</summary>
    public static Label Paragraph(string text, float width, float height, float size = 44) =>
        new Label { Text = text, FontSize = size, Color = Theme.SoftInk, Wraps = true }.Sized(width, height);

    /// <param name="name">A file of Art/Icons.</param>
    public static Image Icon(string name, float size) => Picture(Art.Icon(name), size, size).Named(name);

    public static Image Picture(Sprite? sprite, float width, float height) => new Image { Sprite = sprite }.Sized(width, height);

    /// <summary>An icon and a number side by side.</summary>
    public static ListLayout Amount(string icon, Label number) =>
        new ListLayout { IsRow = true, Spacing = number.FontSize * 0.25f, FitsContent = true }.Named("Amount")
            .Containing(Icon(icon, number.FontSize * 1.25f), number);

    /// <summary>Every price is a coin followed by the number.</summary>
    public static ListLayout Price(Label number) => Amount("coin", number);

    /// <summary>What a control that buys at once shows: that it buys, and the price.</summary>
    public static ListLayout Purchase(Label price) =>
        new ListLayout { IsRow = true, Spacing = price.FontSize * 0.3f, FitsContent = true }.Named("Purchase")
            .Containing(Capitals("Buy", price.FontSize), Price(price));

    /// <summary>The cream sheet of pop-ups. The pointer does not pass through it.</summary>
    public static Box Panel(float width, float height) =>
        new Box { Color = Theme.Paper, CornerRadius = 64, Outline = Theme.Edge, CatchesPointer = true }
            .Named("Panel").Sized(width, height);

    /// <summary>A darker patch on a panel: a row of a table, the well of a picture.</summary>
    public static Box Patch(float width, float height) =>
        new Box { Color = Theme.PaperRow, CornerRadius = 28 }.Named("Patch").Sized(width, height);

    /// <summary>An outlined tile, such as the cell of a shop.</summary>
    public static Box Card(Color color, float width, float height) =>
        new Box { Color = color, CornerRadius = 40, Outline = Theme.Edge }.Named("Card").Sized(width, height);

    /// <summary>The dark capsule behind a counter.</summary>
    public static Box Pill(float width, float height = 80) =>
        new Box { Color = Theme.Glass, CornerRadius = Round }.Named("Pill").Sized(width, height);

    /// <summary>A heading on a slab, placed astride the top edge of its parent.</summary>
    public static ButtonFace Heading(Label title, Color color, float width = HeadingWidth) =>
        new ButtonFace { Color = color, HasLip = false }.Named("Heading").Sized(width, HeadingHeight).At(Anchor.Top, 0, 0)
            .Containing(title.Stretched(left: 72, right: 72));

    /// <summary>The red dot that marks something new, at the upper right corner of its parent.</summary>
    public static Box NoticeDot() =>
        new Box { Color = Theme.Red, CornerRadius = Round, Outline = new(Color.White, 7) }
            .Named("Notice").Sized(52).At(Anchor.TopRight, -10, -10).With(new Pulse { Amount = 0.1f });

    /// <summary>A tumbling bone, for while the player waits.</summary>
    public static Image Spinner(float size) => Icon("bone", size).Named("Spinner").With(new Spin { DegreesPerSecond = -300 });

    /// <summary>A progress bar; set the <see cref="Graphic.FillAmount"/> of <paramref name="fill"/>.</summary>
    public static Box Bar(Color color, float width, float height, out Graphic fill)
    {
        float inset = MathF.Min(Theme.OutlineWidth, height / 5);
        fill = new BarFill { Color = color }.Stretched(inset, inset, inset, inset);
        return Pill(width, height).Named("Bar").Containing(fill);
    }

    public static T Colored<T>(this T visual, Color color) where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>Keeps the text to an <see cref="Anchor"/> of its rectangle.</summary>
    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    private static Outline OutlineFor(float fontSize) => new(Theme.Ink, Math.Clamp(fontSize * 0.11f, 5, 18));
}
