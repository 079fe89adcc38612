namespace Tumblebones.Desktop.Services;

/// <summary>What the game reads of a geolocation service's reply. The rest, the player's address included, is dropped.</summary>
internal sealed record Country(string? CountryCode);
