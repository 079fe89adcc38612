using Tumblebones.Game.Core;

namespace Tumblebones.Lab.Monkeys;

/// <summary>Watches one run of the game for a balance below zero, and for anything that the player owned and has lost.</summary>
public sealed class Auditor : Component
{
    private static readonly string[] Balances = ["Coin", "Energy", "cup", "KIT1", "KIT2", "KIT3"];

    /// <summary>0, or the debt that a damaged save began with.</summary>
    private readonly Dictionary<string, int> _floors = [];

    private (string, string)? _checked;

    /// <summary>All that the player has ever owned. It is handed on from run to run.</summary>
    public required HashSet<string> EverOwned { get; init; }

    private PlayerPersistentData? Save { get => field.OrNull(); set; }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        foreach (string balance in Balances)
            _floors[balance] = Math.Min(App.Preferences.GetInt(balance), 0);
    }

    protected override void OnLateFrame()
    {
        // A negative balance of coins is reset by the next read, so it has to be caught as it is set.
        if (Save is null && (Save = PlayerPersistentData.Existing) is { } found)
            found.OnCoinChange += coins => CheckBalance("Coin", coins);
        foreach (string balance in Balances)
            CheckBalance(balance, App.Preferences.GetInt(balance));

        (string, string) stored = (App.Preferences.GetString("ShopItemOwned"), App.Preferences.GetString("CustomFaceSlotOwned"));
        if (Save is { } save && stored != _checked)
        {
            _checked = stored;
            CheckBelongings([.. save.ListShopItemOwned, .. FaceSlots(save.CustomFaceSlotStates)]);
        }
    }

    private void CheckBalance(string name, int amount)
    {
        if (amount < _floors[name])
            throw new BrokenRuleException($"The balance \"{name}\" is {amount}.");
    }

    private static IEnumerable<string> FaceSlots(string states) =>
        states.Index().Where(slot => slot.Item != '0').Select(slot => $"face slot {slot.Index}");

    private void CheckBelongings(HashSet<string> owned)
    {
        EverOwned.UnionWith(owned);
        if (EverOwned.Count > owned.Count)
            throw new BrokenRuleException($"The player has lost {string.Join(", ", EverOwned.Except(owned))}.");
    }
}
