using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Building;
using Tumblebones.Game.Editor.Viewing;

namespace Tumblebones.Content.Screens.Editor;

/// <summary>The smaller pieces of the editor's interface.</summary>
internal static class EditorControls
{
    private const float ButtonSize = 132;
    private const float ChoiceWidth = 660;

    /// <param name="beside">The width of the controls at the right of the title, with the room kept between them.</param>
    public static SceneElement Title(float beside)
    {
        const float least = 620, nameLeft = 116, nameRight = 36;
        string name = LoadUIAsync.Instance.MapName;
        Label label = Ui.Text(name.Length > 0 ? name : "Level editor", 48).Aligned(Anchor.Left)
            .Stretched(left: nameLeft, right: nameRight);
        return Ui.Pill(least, 96).Named("Title").Pinned(Anchor.TopLeft, Theme.Margin, 48 - Theme.TopLine)
            .With(new TitleFit { Name = label, Frame = nameLeft + nameRight, Least = least, Kept = 2 * Theme.Margin + beside })
            .Containing(Ui.Icon("levels", 96).At(Anchor.Left, 46, 0), label);
    }

    /// <summary>The slider of the zoom, which its keys stand in for (<see cref="CameraScrollAndZoom.KeysControl"/>).</summary>
    public static Slider ZoomSlider() => Ui.Slider(Theme.Blue, 90, 380).Named("Zoom");

    public static ZoomSlider Zoom(CameraScrollAndZoom rig, Slider slider) =>
        new ZoomSlider { Rig = rig, Slider = slider }.At(Anchor.TopRight, -Theme.Margin - 45, -520)
            .Containing(Ui.Picture(Art.Interface("Editor/zoom"), 84, 84).At(0, 274), slider);

    /// <summary>
    /// A bar beside the selected item: the speed, for an item that has one, and the clone and delete buttons.
    /// </summary>
    /// <param name="floor">What covers the bottom of the screen, above which the bar stays.</param>
    /// <param name="fixedControls">The controls that keep their places, which the bar keeps clear of wherever it goes.</param>
    public static LevelEditorItemPropertiesPanel Properties(
        SelectedItemPanel frame, SceneElement floor, params IReadOnlyList<SceneElement> fixedControls)
    {
        // The knob stops short of the arrows, also at either end.
        Slider slider = Ui.Slider(Theme.Yellow, 320, 72).Named("Speed").At(0, -24);
        Label text = Ui.PanelText("", 36).At(0, 32);
        var panel = new LevelEditorItemPropertiesPanel
        {
            // A speed below nought turns the item the other way, which the arrows at the slider's ends say.
            SpeedControl = Ui.Card(Theme.Paper, 560, 144).With(new HitArea()).Containing(text, slider,
                Ui.Picture(Art.Interface("Editor/turn_clockwise"), 66, 66).Named("Clockwise").At(-240, -24),
                Ui.Picture(Art.Interface("Editor/turn_anticlockwise"), 66, 66).Named("Anticlockwise").At(240, -24)),
            Slider = slider,
            SliderText = text,
            CloneButton = Ui.IconButton("Clone", Theme.Blue, "clone", ButtonSize),
            DeleteButton = Ui.IconButton("Delete", Theme.Red, "trash", ButtonSize).With(Ui.DeleteKeys()),
        };

        // The buttons keep their place for every item, so that a second click never lands on the other one.
        return panel.Named("Properties").At(Anchor.Bottom, 0, Palette.Top + 92)
            .With(new ClearOfFrame
            {
                Frame = frame,
                Outline = SelectionFrame.Outline(frame),
                LineReach = SelectionFrame.LineReach,
                Floor = floor,
                Fixed = fixedControls,
            })
            .Containing(panel.SpeedControl.At(-148, 0), panel.CloneButton.At(214, 0), panel.DeleteButton.At(362, 0));
    }

    public static OptionEditorUI Options()
    {
        var options = new OptionEditorUI { Popup = ChoiceWindow("OPTIONS") };
        return options.Presenting(Choices(options.Popup,
            Ui.Button(Theme.Green, "SAVE & PLAY", "play", ChoiceWidth).Named("Play").Does(options.OnPlay),
            Ui.Button(Theme.Blue, "RESUME", "pencil", ChoiceWidth).Named("Resume").GoingBack().Does(options.OnResume),
            Ui.Button(Theme.Red, "HOME", "home", ChoiceWidth).Named("Home").Does(options.OnHome),
            "Home leaves without saving."));
    }

    /// <summary>What a close of the game asks while an editor has changes that are not saved; for both editors.</summary>
    public static UnsavedWorkCard UnsavedWork(IUnsavedWork work)
    {
        Box popup = ChoiceWindow("SAVE CHANGES?");
        var card = new UnsavedWorkCard { Work = work, Card = new SceneObject("Not saved").Presenting(popup), Popup = popup };
        Choices(popup,
            Ui.Button(Theme.Green, "SAVE & QUIT", "check", ChoiceWidth).Named("Save and quit").Does(card.OnSaveAndQuit),
            Ui.Button(Theme.Red, "DON'T SAVE", "close", ChoiceWidth).Named("Quit").Does(card.OnQuit),
            Ui.Button(Theme.Blue, "KEEP EDITING", "pencil", ChoiceWidth).Named("Stay").GoingBack().GoingOn().Does(card.OnStay),
            "Your changes are not saved yet.");
        return card.Stretched().Containing(card.Card);
    }

    private static Box ChoiceWindow(string title) => Ui.Window(Ui.Title(title), Theme.Blue, 820, 820);

    /// <summary>Three choices, one above another, and a line of text under them.</summary>
    private static SceneElement Choices(SceneElement window, AnimatedButton first, AnimatedButton second, AnimatedButton third, string note) =>
        window.Containing(first.At(0, 202), second.At(0, 8), third.At(0, -186), Ui.Paragraph(note, 700, 60, 38).At(0, -324));
}
