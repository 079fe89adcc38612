namespace Tumblebones.Content.Levels.Terrains;

/// <summary>Draws what lies in the rock around the middle of one cell of a grid.</summary>
internal delegate void Grain(MeshBuilder art, RandomSource random, Vector2 at, Color soil);
