using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens;

public static partial class Ui
{
    /// <summary>A button with any content, set in a row. Its <see cref="Graphic"/> has its colour.</summary>
    public static AnimatedButton Button(Color color, float width, float height, params IEnumerable<SceneElement?> content) =>
        new AnimatedButton().Named("Button").Sized(width, height)
            .With(new ButtonFace { Color = color, CatchesPointer = true })
            .Containing(Row(height * 0.12f, content).At(0, ButtonFace.LipDepth(height) / 2));

    /// <summary>A button with a caption, by which it is named, and perhaps an icon before it.</summary>
    public static AnimatedButton Button(Color color, string caption, string? icon = null, float width = 560, float height = 160)
    {
        float iconSize = height * 0.56f;
        Label label = Text(caption, height * 0.4f);
        label.MaxWidth = width - height * 0.4f - (icon is null ? 0 : iconSize + height * 0.12f);
        return Button(color, width, height, icon is null ? null : Icon(icon, iconSize), label).Named(caption);
    }

    public static AnimatedButton IconButton(string name, Color color, string icon, float size = 170) =>
        Button(color, size, size, Icon(icon, size * 0.62f)).Named(name);

    /// <summary>A square button with a caption below it, by which it is named.</summary>
    public static AnimatedButton CaptionedButton(string caption, Color color, string icon, float size = 150) =>
        IconButton(caption, color, icon, size).Containing(Text(caption, 36).Sized(size + 50, 0).At(Anchor.Bottom, 0, -24));

    /// <summary>Adds to what the button does when it is clicked.</summary>
    public static AnimatedButton Does(this AnimatedButton button, Action action)
    {
        button.OnClick += action;
        return button;
    }

    /// <summary>A slider along the longer of its sides.</summary>
    public static Slider Slider(Color color, float width, float height)
    {
        const float TrackWidth = 36;
        bool isVertical = height > width;
        Graphic fill = new BarFill { Color = color, FillDirection = isVertical ? FillDirection.Up : FillDirection.Right };
        Box track = Pill(isVertical ? TrackWidth : width, isVertical ? height : TrackWidth)
            .Containing(fill.Stretched(6, 6, 6, 6));
        Box knob = new Box { CornerRadius = Round, Outline = Theme.Edge, CatchesPointer = true }.Named("Knob").Sized(72);
        return new Slider { IsVertical = isVertical, Fill = fill, Handle = knob.Transform }
            .Sized(width, height).With(new HitArea()).Containing(track, knob);
    }

    /// <summary>A box to type one line in.</summary>
    public static Box Field(string placeholder, int maxLength, float width, out TextField field)
    {
        const float FontSize = 56;
        Label display = PanelText("", FontSize).Aligned(Anchor.Left).At(Anchor.Left, 0, 0);
        Label hint = PanelText(placeholder, FontSize).Colored(Theme.Grey).Aligned(Anchor.Left).Stretched();
        field = new TextField { Display = display, Placeholder = hint, MaxLength = maxLength, Color = Theme.Blue }
            .Stretched(left: 36, right: 36).With(new Mask()).Containing(hint, display);
        return Card(Color.White, width, 130).Named("Field").Containing(field);
    }

    /// <summary>An area that scrolls its content up and down; the content is a layout that fits its children.</summary>
    public static ScrollArea Scrolling(Layout content) =>
        new ScrollArea { Content = content.Transform }.With(new Mask(), new HitArea())
            .Containing(content.Across(Anchor.Top, height: 0));
}
