namespace Tumblebones.Engine.Scenes;

/// <summary>A component that may hold a request to close the game, as a window's close button makes, in order to ask first.</summary>
public interface ICloseGuard
{
    /// <summary>
    /// Asked of every active guard at a request to close. One that answers true has taken the request over: it closes
    /// the game itself with <see cref="Application.Close"/>, or lets it run on.
    /// </summary>
    bool HoldsClose();
}
