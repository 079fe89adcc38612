namespace Tumblebones.Content.Screens.Faces;

/// <summary>The faces that every player starts with.</summary>
internal static class DefaultFaces
{
    private const int Side = 256;

    /// <summary>Shared by every application, so that each is drawn once at most.</summary>
    private static readonly Lazy<byte[]>[] Drawn = [new(() => Draw("pilot")), new(() => Draw("cat"))];

    /// <summary>Their PNG files, which are only made when they are asked for.</summary>
    public static IEnumerable<byte[]> Files => Drawn.Select(file => file.Value);

    private static byte[] Draw(string name) =>
        Picture.Draw(Side, Side, painter => painter.DrawSprite(Art.Interface($"Faces/{name}"), painter.VisibleRect, Color.White))
            .CutOval(0, 0, Side, Side).ToPng();
}
