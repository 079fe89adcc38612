using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Gameplay.Hud;

/// <summary>
/// Tells a player who has a ride, or more than the first doll, that a new level starts afresh, on foot, and where their
/// own are. It shows at the first such level, until a choice is opened or the doll is launched, and never again.
/// </summary>
public sealed class RideHint : Component
{
    /// <summary>Set once the hint has been shown.</summary>
    public const string SeenKey = "RideHintSeen";

    /// <summary>The buttons that open the choices it speaks of.</summary>
    public required IReadOnlyList<AnimatedButton> Choices { get; init; }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    /// <summary>At a level's first round: shows the hint when the player has something to choose and was not told yet.</summary>
    public void Offer()
    {
        // The lessons have hands and hints of their own.
        bool isDue = HasChoice() && Save.IsPastLessons && !App.Preferences.GetBool(SeenKey);
        if (isDue)
            App.Preferences.SetBool(SeenKey, true);
        SetActive(isDue);
    }

    public void Dismiss() => SetActive(false);

    protected override void OnCreate()
    {
        foreach (AnimatedButton choice in Choices)
            choice.OnClick += Dismiss;
    }

    /// <summary>A vehicle to ride, owned or on the ticket, or a doll besides the one that every level starts with.</summary>
    private static bool HasChoice() => Save.IsUsingTicket || Save.ListShopItemOwned.Any(IsChoice);

    private static bool IsChoice(string item) =>
        item != SHOP_TYPE.DOLL.Identifier(0) && (IsOf(SHOP_TYPE.DOLL, item) || IsOf(SHOP_TYPE.VEHICLE, item));

    private static bool IsOf(SHOP_TYPE type, string item) => item.StartsWith(type.ToString(), StringComparison.Ordinal);
}
