namespace Tumblebones.Game.Front.Deals;

/// <summary>Marks an object as the place where the deals are authored. It has no behaviour.</summary>
public sealed class DailySaleScriptableEditor : Component;
