using System.Text.Json;

namespace Tumblebones.Desktop.Services;

/// <summary>Asks a geolocation service, which answers "/json" with the caller's location.</summary>
public sealed class HttpCountryLookup(IHttp http, Uri host) : ICountryLookup
{
    public async Task<string?> FindCodeAsync()
    {
        byte[] reply = await http.GetAsync(new Uri(host, "/json")).ConfigureAwait(false);
        return JsonSerializer.Deserialize<Country>(reply, JsonSerializerOptions.Web)?.CountryCode;
    }
}
