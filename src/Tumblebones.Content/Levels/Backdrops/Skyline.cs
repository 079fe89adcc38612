namespace Tumblebones.Content.Levels.Backdrops;

/// <summary>Draws one tile of what stands on the line y = 0, in shades of one colour.</summary>
internal delegate void Skyline(MeshBuilder art, RandomSource random, Color color);
