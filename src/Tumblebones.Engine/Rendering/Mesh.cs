using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Flat shapes, cut into triangles once by a <see cref="MeshBuilder"/>. It is the cheapest way to cover much of the screen:
/// nothing is rasterised for a zoom, and no empty pixel is touched.
/// </summary>
public sealed class Mesh
{
    internal Mesh((Rect Bounds, SKVertices Triangles)[] batches) => Batches = batches;

    /// <summary>In drawing order. Each is skipped as a whole when it is off screen.</summary>
    internal (Rect Bounds, SKVertices Triangles)[] Batches { get; }
}
