using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Flat shapes, cut into triangles once by a <see cref="MeshBuilder"/>. It is the cheapest way to cover much of the screen:
/// nothing is rasterised for a zoom, and no empty pixel is touched.
/// </summary>
public sealed class Mesh
{
    internal Mesh(Batch[] batches) => Batches = batches;

    /// <summary>In drawing order. Each is skipped as a whole when it is off screen.</summary>
    internal Batch[] Batches { get; }

    internal readonly record struct Batch(Rect Bounds, SKVertices Triangles, bool IsOpaque);
}
