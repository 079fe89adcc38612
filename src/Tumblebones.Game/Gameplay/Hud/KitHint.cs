namespace Tumblebones.Game.Gameplay.Hud;

/// <summary>
/// Tells a player who has taken a kit along that it is fired in flight. It shows in the first launch with a kit, until the
/// kit is fired or the round is over, and never again.
/// </summary>
public sealed class KitHint : Component
{
    /// <summary>Set once the hint has been shown.</summary>
    public const string SeenKey = "KitHintSeen";

    /// <summary>At a launch: shows the hint when a kit rides along and the player has not been told yet.</summary>
    public void Offer(bool hasKit)
    {
        bool isDue = hasKit && !App.Preferences.GetBool(SeenKey);
        if (isDue)
            App.Preferences.SetBool(SeenKey, true);
        SetActive(isDue);
    }

    public void Dismiss() => SetActive(false);
}
