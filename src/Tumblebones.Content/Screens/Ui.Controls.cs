using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens;

public static partial class Ui
{
    /// <summary>A button with any content, set in a row. Its <see cref="Graphic"/> has its colour.</summary>
    public static AnimatedButton Button(Color color, float width, float height, params IEnumerable<SceneElement?> content) =>
        new AnimatedButton().Named("Button").Sized(width, height)
            .With(new ButtonFace { Color = color, CatchesPointer = true })
            .Containing(OnFace(height, content));

    /// <summary>A button with a caption, by which it is named, and perhaps an icon before it.</summary>
    public static AnimatedButton Button(Color color, string caption, string? icon = null, float width = 560, float height = 160)
        => Button(color, width, height, Captioned(caption, icon, width, height)).Named(caption);

    /// <summary>A button that buys at once, says so with what it costs, and is grey while the player cannot pay that.</summary>
    public static AnimatedButton PriceButton(Label price, float width, float height) =>
        Button(Theme.Green, width, height, Purchase(price)).With(new PriceTint { Price = price });

    /// <summary>Looks like a button, but leaves its taps to the grid around it, which knows it by its tag.</summary>
    public static ButtonFace Slab(string tag, Color color, float width, float height, params IEnumerable<SceneElement?> content)
        => new ButtonFace { Color = color, CatchesPointer = true }.Tagged(tag).Sized(width, height)
            .Containing(OnFace(height, content));

    /// <summary>A slab with a caption, by which it is named, and perhaps an icon before it.</summary>
    public static ButtonFace Slab(string tag, Color color, string caption, string? icon, float width, float height) =>
        Slab(tag, color, width, height, Captioned(caption, icon, width, height)).Named(caption);

    /// <summary>The buttons of the upper right corner, from left to right.</summary>
    public static ListLayout Corner(params IEnumerable<SceneElement?> buttons) =>
        new ListLayout { IsRow = true, Spacing = 20, Alignment = Anchor.Right }.Named("Corner")
            .At(Anchor.TopRight, -Theme.Margin, -Theme.TopLine).Containing(buttons);

    public static AnimatedButton CornerButton(string name, Color color, string icon) =>
        IconButton(name, color, icon, Theme.CornerButtonSize);

    public static AnimatedButton IconButton(string name, Color color, string icon, float size = 170) =>
        Button(color, size, size, Icon(icon, size * 0.62f)).Named(name);

    /// <summary>A square button with a caption below it, by which it is named.</summary>
    public static AnimatedButton CaptionedButton(string caption, Color color, string icon, float size = 150) =>
        IconButton(caption, color, icon, size).Containing(Text(caption, 36).Sized(size + 50, 0).At(Anchor.Bottom, 0, -24));

    /// <summary>Marks the button that closes its pop-up or leaves its screen, so that Escape presses it.</summary>
    public static AnimatedButton GoingBack(this AnimatedButton button)
    {
        button.GoesBack = true;
        return button;
    }

    /// <summary>
    /// Marks the one obvious way on of a card, so that Enter presses it: only a button that costs nothing, loses nothing and
    /// leaves no unsaved work, on a card that has no other way on of its kind.
    /// </summary>
    public static AnimatedButton GoingOn(this AnimatedButton button)
    {
        button.GoesOn = true;
        return button;
    }

    /// <summary>Adds to what the button does when it is clicked.</summary>
    public static AnimatedButton Does(this AnimatedButton button, Action action)
    {
        button.OnClick += action;
        return button;
    }

    /// <summary>What lets Delete or Backspace press an editor's delete button, as in a desktop editor.</summary>
    public static KeyShortcut DeleteKeys() => new() { Keys = [Key.Delete, Key.Backspace] };

    /// <summary>A slider along the longer of its sides.</summary>
    /// <param name="isReversed">Whether the value grows towards the left, or the bottom.</param>
    public static Slider Slider(Color color, float width, float height, bool isReversed = false)
    {
        const float TrackWidth = 36;
        bool isVertical = height > width;
        Graphic fill = new BarFill { Color = color, FillDirection = isVertical ? FillDirection.Up : FillDirection.Right };
        Box track = Pill(isVertical ? TrackWidth : width, isVertical ? height : TrackWidth)
            .Containing(fill.Stretched(6, 6, 6, 6));
        Box knob = new Box { CornerRadius = Round, Outline = Theme.Edge, CatchesPointer = true }.Named("Knob").Sized(72);
        return new Slider { IsVertical = isVertical, IsReversed = isReversed, Fill = fill, Handle = knob.Transform }
            .Sized(width, height).With(new HitArea()).Containing(track, knob);
    }

    /// <summary>A box to type one line in.</summary>
    /// <param name="icon">An icon that stands inside the box at its right end, where the text never runs under it.</param>
    public static Box Field(string placeholder, int maxLength, float width, out TextField field, string? icon = null)
    {
        const float FontSize = 56;
        const float Inset = 36;
        const float IconSize = 72;
        Label display = PanelText("", FontSize).Aligned(Anchor.Left).At(Anchor.Left, 0, 0);
        Label hint = PanelText(placeholder, FontSize).Colored(Theme.Grey).Aligned(Anchor.Left).Stretched();
        float right = icon is null ? Inset : Inset + IconSize + Inset / 2;
        field = new TextField { Display = display, Placeholder = hint, MaxLength = maxLength, Color = Theme.Blue }
            .Stretched(left: Inset, right: right).With(new Mask()).Containing(hint, display);
        // A press on the icon edits the text, as the icon says.
        var edit = new MyButton();
        edit.AddOnClickListener(field.FocusAtEnd);
        return Card(Color.White, width, 130).Named("Field").Containing(
            field, icon is null ? null : Icon(icon, IconSize).At(Anchor.Right, -Inset / 2 - IconSize / 2, 0).With(new HitArea(), edit));
    }

    /// <summary>
    /// An area that scrolls its content up and down, with a bar at its edge that shows where it is in a long list; the
    /// content is a layout that fits its children.
    /// </summary>
    public static ScrollArea Scrolling(Layout content)
    {
        var area = new ScrollArea { Content = content.Transform };
        return area.With(new Mask(), new HitArea()).Containing(
            content.Across(Anchor.Top, height: 0),
            new ScrollThumb { Area = area, Color = Theme.Ink.WithAlpha(0.35f) }.Named("Scroll bar").Stretched());
    }

    private static ListLayout OnFace(float height, IEnumerable<SceneElement?> content) =>
        Row(height * 0.1f, content).At(0, ButtonFace.LipDepth(height) / 2);

    private static SceneElement?[] Captioned(string caption, string? icon, float width, float height)
    {
        float iconSize = height * 0.52f;
        Label label = Capitals(caption, height * 0.38f);
        label.MaxWidth = width - height * 0.56f - (icon is null ? 0 : iconSize + height * 0.1f);
        return [icon is null ? null : Icon(icon, iconSize), label];
    }
}
