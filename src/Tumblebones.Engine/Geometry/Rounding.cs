namespace Tumblebones.Engine.Geometry;

public static class Rounding
{
    /// <summary>The nearest whole number, with halves going to the even neighbour.</summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
