namespace Tumblebones.Content.Levels.Terrains;

/// <summary>Draws what lies deep in the rock around the middle of one large cell.</summary>
/// <param name="deep">From 0 where the soil ends to 1 as far in as anything is drawn.</param>
internal delegate void Bedrock(MeshBuilder art, RandomSource random, Vector2 at, float deep, Color soil);
