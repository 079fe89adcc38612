using System.Diagnostics.CodeAnalysis;

namespace Tumblebones.Engine.Platform;

/// <summary>The one test that a link must pass before it is opened or fetched.</summary>
public static class WebLink
{
    /// <summary>Accepts absolute http and https links only: any other scheme could start a program or read a file.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? link)
    {
        link = Uri.TryCreate(text, UriKind.Absolute, out Uri? parsed) && parsed.Scheme is "http" or "https" ? parsed : null;
        return link is not null;
    }
}
