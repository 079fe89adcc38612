using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// A running fingerprint of the values it is given, in order. Each step is a bijection of the 64 bits that came before, so two
/// runs that differ in a single value never end alike.
/// </summary>
internal struct Signature
{
    private const ulong Start = 14_695_981_039_346_656_037;
    private const ulong Prime = 1_099_511_628_211;

    public Signature() => Value = Start;

    public ulong Value { get; private set; }

    public void Add(ulong bits) => Value = (Value ^ bits) * Prime;

    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector2 point)
    {
        Add(point.X);
        Add(point.Y);
    }

    public void Add(Rect rect)
    {
        Add(rect.Min);
        Add(rect.Max);
    }

    public void Add(in Matrix3x2 matrix)
    {
        Add(new Vector2(matrix.M11, matrix.M12));
        Add(new Vector2(matrix.M21, matrix.M22));
        Add(matrix.Translation);
    }

    public void Add(SKColor color) => Add((ulong)(uint)color);

    /// <summary>Notes which object of an immutable kind was drawn.</summary>
    public void Add(object drawn) => Add((ulong)RuntimeHelpers.GetHashCode(drawn) << 32 | (uint)drawn.GetType().GetHashCode());
}
