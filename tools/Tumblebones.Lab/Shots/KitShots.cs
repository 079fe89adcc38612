/*
 * Lays out one canvas with samples of the interface pieces, puts some of them into a telling state
 * and saves a single picture. The layout is built in one expression, and its out variables hand
 * back the parts that are changed afterwards. The typing at the end depends on the click before
 * it.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Engine.Hosting;

namespace Tumblebones.Lab.Shots;

/// <summary>A sampler of the pieces that screens are built from.</summary>
internal sealed class KitShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var host = new HeadlessHost(options: studio.NewOptions());
        host.Spawn(new Camera { Background = Color.Hex(0x7CC8F8) });
        // Some pieces are given awkward content on purpose: a caption too long for its button, a
        // paragraph that has to wrap, and text with Cyrillic letters, an umlaut and a sharp s.
        host.Spawn(new Canvas().Containing(
            Ui.Row(50,
                Ui.CaptionedButton("Deals", Theme.Purple, "gift").Containing(Ui.NoticeDot()),
                Ui.IconButton("Pause", Color.White, "pause", 130),
                Ui.Pill(300).Containing(Ui.Amount("coin", Ui.Text("5240", 48)))).At(0, 820),
            Ui.Panel(920, 1150).Containing(
                Ui.Heading(Ui.Text("HEADING", 72), Theme.Red),
                Ui.CloseButton(),
                Ui.Column(36,
                    Ui.Paragraph("A paragraph wraps within its box, and shrinks when the box is too small.", 780, 130),
                    Ui.Patch(800, 90).Containing(Ui.PanelText("Привет, Größe", 48)),
                    Ui.Bar(Theme.Green, 800, 64, out Graphic fill),
                    Ui.Slider(Theme.Blue, 720, 80).As(out Slider slider),
                    Ui.Field("Name", 20, 800, out TextField field),
                    Ui.Button(Theme.Green, "A caption that is far too long for its button", "video", 720))),
            Ui.Row(30,
                Ui.Button(Theme.Blue, "Editor", "pencil", 320),
                Ui.Button(Theme.Yellow, "Face", "face", 320),
                Ui.Button(Theme.Grey, "Off", width: 320)).At(0, -760)));
        (fill.FillAmount, slider.Value) = (0.6f, 0.4f);
        // The click gives the field the focus, without which the typed text would not reach it.
        host.Click(field);
        host.Type("Stick figure");
        // Shift with the left arrow selects the last letter, so the picture shows a selection too.
        host.Type(Key.Left, KeyModifiers.Shift);
        studio.Save("kit", host);
    }
}
