namespace Tumblebones.Engine.Rendering;

/// <summary>A line around a shape or a text. The default has no width, and so is not drawn.</summary>
public readonly record struct Outline(Color Color, float Width);
