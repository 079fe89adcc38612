namespace Tumblebones.Game.Front.Deals;

/// <summary>Every set of offers that a day can bring.</summary>
public sealed record ScriptableObjectDailyDeal(params IReadOnlyList<DataDailySale> DataDailySales);
