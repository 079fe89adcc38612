namespace Tumblebones.Game.Core;

// Owned items, kits, best scores, face slots and daily deals.
public sealed partial class PlayerPersistentData
{
    public const int DailyDealCount = 4;

    private const char Separator = '-';
    private const string OwnedKey = "ShopItemOwned";
    private const string FreshFaceSlots = "22000000000000";

    /// <summary>When true, every item counts as owned.</summary>
    public bool UnlockAll { get; set; }

    /// <summary>The identifiers of the owned items, each once, in the order they were gained.</summary>
    public IReadOnlyList<string> ListShopItemOwned => [.. Store.GetString(OwnedKey, "DOLL0").Split(Separator).Distinct()];

    /// <summary>One entry for each level that has a score: its ID, ":" and the score.</summary>
    public IReadOnlyList<string> BestScore
    {
        get => Store.GetString("BestScore", " 0:0").Split(Separator);
        set => Store.SetString("BestScore", string.Join(Separator, value));
    }

    /// <summary>One <see cref="SlotState"/> digit for each face slot. A damaged or missing digit reads as it first was.</summary>
    public string CustomFaceSlotStates
    {
        get
        {
            string stored = Store.GetString("CustomFaceSlotOwned");
            return string.Concat(FreshFaceSlots.Select(
                (fresh, slot) => stored.ElementAtOrDefault(slot) is >= '0' and <= '2' ? stored[slot] : fresh));
        }
        set => Store.SetString("CustomFaceSlotOwned", value);
    }

    /// <summary>An entry is 1 once that offer has been taken today. <see cref="SaveDailyDeal"/> stores a change.</summary>
    public int[] DailyDealBought { get; private set; } = new int[DailyDealCount];

    public void UnlockItem(string identifier) =>
        Store.SetString(OwnedKey, string.Join(Separator, [.. ListShopItemOwned, identifier]));

    /// <summary>Whether the player may use an item, which a running ticket allows for every vehicle.</summary>
    public bool HasShopItem(string identifier, int id) => TicketLends(identifier) || OwnsOutright(identifier, id);

    /// <inheritdoc cref="HasShopItem(string, int)"/>
    public bool HasShopItem(SHOP_TYPE type, int id) => HasShopItem(type.Identifier(id), id);

    /// <summary>Whether the item is the player's only while the ticket runs.</summary>
    public bool IsLentByTicket(string identifier, int id) => TicketLends(identifier) && !OwnsOutright(identifier, id);

    /// <summary>The number of stored identifiers that contain a type's name, repeats included.</summary>
    public int GetCountShopItemOfType(string typeName) =>
        Store.GetString(OwnedKey).Split(Separator).Count(identifier => identifier.Contains(typeName));

    /// <param name="kitName">The kit's item identifier, such as "KIT1".</param>
    public int KitAmount(string kitName) => Store.GetCount(kitName);

    public void ConsumeKit(string kitName) => GainKit(kitName, -1);

    public void GainKit(string kitName, int amount) => Store.SetInt(kitName, KitAmount(kitName) + amount);

    /// <param name="amounts">How many of each kit, from the first kit on.</param>
    public void GainKits(IEnumerable<int> amounts)
    {
        foreach ((int index, int amount) in amounts.Index())
            GainKit(SHOP_TYPE.KIT.Identifier(index + 1), amount);
    }

    public long GetBestScore(int levelId) => FindBestScore(BestScore, levelId)?.Score ?? 0;

    /// <summary>Stores a level's first score, or one that beats its best. True when it was stored.</summary>
    public bool SetBestScore(int levelId, long score)
    {
        List<string> entries = [.. BestScore];
        string entry = $"{levelId}:{score}";
        if (FindBestScore(entries, levelId) is not { } best)
            entries.Add(entry);
        else if (score > best.Score)
            entries[best.Index] = entry;
        else
            return false;
        BestScore = entries;
        return true;
    }

    public SlotState CustomFaceSlotState(int index) => (SlotState)(CustomFaceSlotStates[index] - '0');

    /// <summary>A slot only moves forward: it is at least bought afterwards, and one that is used stays so.</summary>
    public void SetSlotState(int index, SlotState state)
    {
        if (CustomFaceSlotState(index) != SlotState.Used)
            CustomFaceSlotStates = CustomFaceSlotStates.Remove(index, 1).Insert(index, state == SlotState.Used ? "2" : "1");
    }

    public void SaveDailyDeal() => Store.SetIntArray("DailyDealBought", DailyDealBought);

    public void ResetDailyDeal()
    {
        DailyDealBought = new int[DailyDealCount];
        SaveDailyDeal();
    }

    private bool OwnsOutright(string identifier, int id) =>
        UnlockAll || id == Items.NoneId || ListShopItemOwned.Contains(identifier);

    private bool TicketLends(string identifier) => IsUsingTicket && identifier.Contains(nameof(SHOP_TYPE.VEHICLE));

    private void LoadDailyDeal()
    {
        if (Store.GetIntArray("DailyDealBought") is { Length: DailyDealCount } stored)
            DailyDealBought = stored;
        else
            ResetDailyDeal();
    }

    /// <summary>Passes over entries that cannot be read.</summary>
    private static (int Index, long Score)? FindBestScore(IReadOnlyList<string> entries, int levelId)
    {
        foreach ((int index, string entry) in entries.Index())
        {
            if (entry.Split(':') is [var level, var points]
                && int.TryParse(level, out int id) && id == levelId
                && long.TryParse(points, out long score))
                return (index, score);
        }
        return null;
    }
}
