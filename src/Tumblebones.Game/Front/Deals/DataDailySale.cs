namespace Tumblebones.Game.Front.Deals;

/// <summary>The four offers of one day.</summary>
public sealed record DataDailySale(params IReadOnlyList<InfoSale> InfoSales);
