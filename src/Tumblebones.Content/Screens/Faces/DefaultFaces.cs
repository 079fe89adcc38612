namespace Tumblebones.Content.Screens.Faces;

/// <summary>The faces that every player starts with.</summary>
internal static class DefaultFaces
{
    private const int Side = 256;

    /// <summary>Shared by every application, so that each is drawn once at most.</summary>
    private static readonly Lazy<Picture>[] Drawn = [new(() => Draw("pilot")), new(() => Draw("cat"))];

    /// <summary>They are only drawn when they are asked for.</summary>
    public static IEnumerable<Picture> Pictures => Drawn.Select(face => face.Value);

    private static Picture Draw(string name) =>
        Picture.Draw(Side, Side, painter => painter.DrawSprite(Art.Interface($"Faces/{name}"), painter.VisibleRect, Color.White))
            .CutOval(0, 0, Side, Side);
}
