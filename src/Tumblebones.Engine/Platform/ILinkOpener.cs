namespace Tumblebones.Engine.Platform;

/// <summary>Opens web pages outside the game.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}
