namespace Tumblebones.Engine.Geometry;

/// <summary>Rounding that ends in an integer.</summary>
public static class Rounding
{
    /// <summary>The nearest whole number, with halves going to the even neighbour.</summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
