namespace Tumblebones.Engine.Rendering.Text;

/// <summary>All that decides how a text looks, apart from its opacity.</summary>
internal readonly record struct TextStyle(
    float FontSize, Color Color, Outline Outline, Vector2 Alignment, bool Wraps, bool HasTags);
