/*
 * Builds the window in which the player frames a face, and returns the cropper that runs it. The
 * cropper is also the frame on screen, with the picture beneath the selection ring, and the two
 * buttons call its Cancel and Confirm. The window starts hidden and still has to be put on a
 * canvas by the caller.
 */
using Tumblebones.Game.Front.Faces;

namespace Tumblebones.Content.Screens.Faces;

/// <summary>The cropper's screen, which covers everything else while it is open.</summary>
internal static class CropScreen
{
    public static OvalCropper Build()
    {
        var cropper = new OvalCropper
        {
            Window = Ui.Dimmer().Colored(Theme.Night).Named("Crop").Hidden(),
            PictureView = new Image(),
            Selection = new Ring().Named("Selection"),
        };
        // The mask keeps the picture and the ring's wide shade inside the frame.
        cropper.Sized(Theme.SheetWidth, 1200).With(new Mask { CornerRadius = 48 }, new HitArea()).Containing(
            new Box { Color = Theme.SoftInk }.Stretched(), cropper.PictureView, cropper.Selection);
        cropper.Window.Containing(Ui.AboveBanner("Body").Containing(
            cropper.At(0, 34),
            Ui.Heading(Ui.Title("Frame the face"), Theme.Yellow).At(Anchor.Center, 0, 634),
            Ui.Text("Drag inside to move, drag the rim to resize", 42).Colored(Theme.Grey).At(0, -616),
            Ui.Row(24,
                Ui.Button(Theme.Red, "Cancel", "close", 460).GoingBack().Does(cropper.Cancel),
                Ui.Button(Theme.Green, "Confirm", "check", 460).GoingOn().Does(cropper.Confirm)).At(0, -750)));
        return cropper;
    }

    /// <summary>The selection: a ring with four knobs, and shade over all that lies outside it.</summary>
    private sealed class Ring : Graphic
    {
        private const float ShadeWidth = 1600;

        /// <summary>
        /// Includes the shade, which is painted far outside the rectangle.
        /// </summary>
        public override Rect? LocalBounds => Transform.Rect.Inflated(ShadeWidth);

        protected override void Draw(Painter painter)
        {
            Rect oval = Transform.Rect;
            // A stroke is centred on its path, so moving the path out by half the width, 800, puts
            // the shade's inner edge on the oval.
            painter.StrokeOval(oval.Inflated(ShadeWidth / 2), Theme.Night.WithAlpha(0.62f), ShadeWidth);
            painter.StrokeOval(oval, Theme.Ink, 20);
            painter.StrokeOval(oval, Color.White, 10);
            for (int angle = 45; angle < 360; angle += 90)
            {
                // Takes half the width as the radius, so the knobs sit on the rim as long as the
                // selection is as high as it is wide.
                Vector2 knob = Plane2D.Direction(angle) * oval.Width / 2;
                painter.FillCircle(knob, 32, Theme.Ink);
                painter.FillCircle(knob, 24, Theme.Yellow);
            }
        }
    }
}
