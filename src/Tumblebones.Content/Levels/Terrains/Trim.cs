namespace Tumblebones.Content.Levels.Terrains;

/// <summary>Draws one repeat of the ornament on a lit edge, on a short face.</summary>
internal delegate void Trim(MeshBuilder art, RandomSource random, Face face, Color top);
