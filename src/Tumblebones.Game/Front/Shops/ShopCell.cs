using Tumblebones.Game.Core;

namespace Tumblebones.Game.Front.Shops;

/// <summary>One item of a shop, with a lock for as long as the player does not own it.</summary>
public abstract class ShopCell : Component
{
    public required SceneElement Locker { get; init; }

    /// <summary>Says that the item is free to use for as long as the ticket runs, and is not owned.</summary>
    public SceneElement? FreeRideMark { get; init; }

    public int Id { get; private set; } = Items.NoneId;

    /// <summary>In coins.</summary>
    public int Price { get; private set; }

    public SHOP_TYPE Type { get; internal set; }
    public string ItemString => Type.Identifier(Id);
    public bool IsOwned => Save.HasShopItem(ItemString, Id);

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    public void Unlock() => Locker.SetActive(false);

    protected void SetItem(int id, int price, SHOP_TYPE type)
    {
        (Id, Price, Type) = (id, price, type);
        Refresh();
    }

    protected virtual void OnCoinAmountChange(int coin) { }

    /// <summary>Items are also gained and lost while the shop is closed: as a prize, or with the ticket.</summary>
    protected override void OnEnable()
    {
        Refresh();
        Save.OnCoinChange += OnCoinAmountChange;
    }

    protected override void OnDisable() => PlayerPersistentData.Existing?.OnCoinChange -= OnCoinAmountChange;

    private void Refresh()
    {
        Locker.SetActive(!IsOwned);
        FreeRideMark?.SetActive(Save.IsLentByTicket(ItemString, Id));
        OnCoinAmountChange(Save.Coin);
    }
}
