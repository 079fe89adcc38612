namespace Tumblebones.Game.Core.Catalogues;

/// <summary>The catalogue of props.</summary>
public sealed class PropConfig() : Catalogue<PropConfig>("Config/Prop");
