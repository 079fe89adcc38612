namespace Tumblebones.Game.Core.Catalogues;

/// <summary>The catalogue of doll skins.</summary>
public sealed class SkinConfig() : Catalogue<SkinConfig>("Config/Skin");
