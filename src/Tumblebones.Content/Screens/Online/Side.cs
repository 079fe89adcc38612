using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Content.Screens.Online;

/// <summary>How every screen tells the two riders apart: the player is blue and on the left, the opponent red.</summary>
/// <param name="Sign">-1 on the left of the screen, 1 on the right.</param>
internal sealed record Side(bool IsPlayer1, Color Color, int Sign)
{
    public static readonly Side Player = new(IsPlayer1: true, Theme.Blue, -1);
    public static readonly Side Opponent = new(IsPlayer1: false, Theme.Red, 1);

    public Sprite CameraIcon => Art.Interface(IsPlayer1 ? "Online/camera_player" : "Online/camera_opponent");

    /// <summary>The badge between the two sides.</summary>
    public static Image Versus(float size) =>
        Ui.Picture(Art.Interface("Online/burst"), size, size).Named("Versus").Containing(Ui.Text("VS", size * 0.36f).Rotated(8));

    /// <summary>The doll that this side rides in the running match, facing the other.</summary>
    public Portrait Portrait(float size) =>
        new Portrait { Skin = () => GameControllerOnlineFake.Instance?.RiderOf(IsPlayer1).LastDollId ?? 0 }
            .Sized(size).Scaled(-Sign, 1);
}
