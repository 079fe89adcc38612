namespace Tumblebones.Engine.Rendering;

/// <summary>Draws a mesh, which is not built before it is first drawn.</summary>
public sealed class MeshRenderer : Visual
{
    public required Lazy<Mesh> Mesh { get; init; }

    /// <summary>None: a mesh skips its own parts that are off screen.</summary>
    public override Rect? LocalBounds => null;

    protected override void Draw(Painter painter) => painter.Fill(Mesh.Value, Color);
}
