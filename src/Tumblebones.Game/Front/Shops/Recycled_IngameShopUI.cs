using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Game.Front.Shops;

/// <summary>The shop before the launch: dolls, vehicles or props, in pages. Each type's grid is built once and kept.</summary>
public sealed class Recycled_IngameShopUI : RoundShop
{
    public const int CellsPerPage = 4;

    private const int VehicleSlot = 0;
    private const int DollSlot = 1;

    private readonly Dictionary<SHOP_TYPE, Transform> _shopGridByType = [];
    private SHOP_TYPE _previousShopType;
    private int _oldClickedIndex;

    public static Recycled_IngameShopUI? Instance => Application.Current.Instances.Get<Recycled_IngameShopUI>();

    public required UIScene IngameShopPane { get; init; }
    public required Label LbBanner { get; init; }
    public required IngameShop_GridItemEvent GridItemEvent { get; init; }

    /// <summary>A row of pages.</summary>
    public required Template ShopGridTemplate { get; init; }

    /// <summary>A page, which lays its cells out.</summary>
    public required Template SubShopGridTemplate { get; init; }

    public required Template<Recycled_ShopItemUI> ShopItemUITemplate { get; init; }

    /// <summary>The choice of nothing, which moves between the vehicles and the props.</summary>
    public Recycled_ShopItemUI NoneItem => field ??= NewNoneItem();

    /// <summary>
    /// The cell that is marked for each selection slot: the vehicle, the doll, then the level's prop slots. A slot without an
    /// entry is on <see cref="NoneItem"/>.
    /// </summary>
    internal Dictionary<int, Recycled_ShopItemUI> CurrentSelected { get; } = [];

    private bool IsOpen => IngameShopPane is { IsActiveSelf: true, IsClosing: false };

    /// <param name="placer">The slot that props are to be chosen for.</param>
    /// <param name="isUsingTicket">Whether the grid is built anew, as the ticket changes what is owned.</param>
    /// <param name="isIgnoreOpen">Whether the list is only brought up to date, without opening the shop.</param>
    public void ShowList(SHOP_TYPE type, PropPlacer? placer = null, bool isUsingTicket = false, bool isIgnoreOpen = false)
    {
        // A player who is looking at another list is left to it: cells catch up by themselves when they are next shown.
        if (BannerKey(type) is not { } bannerKey || (isIgnoreOpen && IsOpen && type != Type))
            return;

        (Type, PlacerProcessing) = (type, placer);
        LbBanner.Text = GameFlowData.Instance.SelectedLangpack[bannerKey];
        if ((type != _previousShopType || isUsingTicket) && !Swap(type, isUsingTicket))
            BuildGrid(type);
        GridItemEvent.ScrollEvent.InstantToFirstPage();
        MarkEquipped();

        if (isIgnoreOpen || IsOpen)
            return;
        if (placer is null)
            UISceneEvent.Instance.OnOpenClick(IngameShopPane);
        else
            UISceneEvent.Instance.SceneOn(IngameShopPane);
    }

    /// <summary>Does nothing while the shop is closed, as it is when a kit is chosen.</summary>
    public override void Hide()
    {
        if (IsOpen)
            UISceneEvent.Instance.OnExitClick(IngameShopPane);
    }

    public override void Unlock()
    {
        AudioManager.Play(clips => clips.UnlockItem);
        base.Unlock();
    }

    protected override void OnCreate()
    {
        App.Instances.Claim(this);
        PropPlacer.Counter = PropPlacer.FirstClickIndex;
    }

    protected override void OnSold() => Round.CheckShopItem.CheckAllNoticeItem();

    private static string? BannerKey(SHOP_TYPE type) => type switch
    {
        SHOP_TYPE.DOLL => "selectdoll",
        SHOP_TYPE.VEHICLE => "selectvehicle",
        SHOP_TYPE.PROP => "selectprop",
        _ => null,
    };

    /// <summary>Puts the last grid away and brings back the one that was kept. False when a new one has to be built.</summary>
    private bool Swap(SHOP_TYPE type, bool isRefresh)
    {
        _shopGridByType.GetValueOrDefault(_previousShopType)?.SetActive(false);
        _previousShopType = type;
        if (!_shopGridByType.TryGetValue(type, out Transform? grid))
            return false;

        if (isRefresh)
        {
            if (NoneItem.Transform.IsAtOrBelow(grid))
                NoneItem.Hidden().Transform.SetParent(this, keepWorldPose: false);
            grid.Owner.Destroy();
            return false;
        }
        Present(grid);
        return true;
    }

    private void BuildGrid(SHOP_TYPE type)
    {
        List<Recycled_ShopItemUI> cells = [.. type.Rows().Select((row, index) => NewCell(row, type).Named($"Item {index}"))];
        if (type != SHOP_TYPE.DOLL)
            cells.Insert(0, NoneItem);

        Transform grid = _shopGridByType[type] = ShopGridTemplate.Build().Hidden().Transform;
        GridItemEvent.Containing(grid);
        foreach ((int index, Recycled_ShopItemUI[] onPage) in cells.Chunk(CellsPerPage).Index())
        {
            SceneObject page = SubShopGridTemplate.Build().At(index * ScrollEvent.PageWidth, 0);
            grid.Containing(page);
            page.Containing(onPage);
        }
        Present(grid);
    }

    private void Present(Transform grid)
    {
        if (Type != SHOP_TYPE.DOLL)
        {
            grid.Children[0].Containing(NoneItem);
            (NoneItem.Transform.SiblingIndex, NoneItem.Type) = (0, Type);
            NoneItem.SetActive(true);
        }
        grid.SetActive(true);
        GridItemEvent.ScrollEvent.BaseGrid = grid;
    }

    private Recycled_ShopItemUI NewCell(InstantiateObjectInfo row, SHOP_TYPE type)
    {
        Recycled_ShopItemUI cell = ShopItemUITemplate.Build();
        cell.SetItem(row.Id, row.Name, row.Price, type, this);
        return cell;
    }

    private Recycled_ShopItemUI NewNoneItem()
    {
        Recycled_ShopItemUI cell = NewCell(new(Items.NoneId, GameFlowData.Instance.SelectedLangpack["none"], 0), SHOP_TYPE.NONE);
        cell.NoneItemSetup();
        return cell.Named("None");
    }

    /// <summary>Asks the round what is in use, since props are cleared and borrowed vehicles lost without the shop.</summary>
    private void MarkEquipped()
    {
        (int slot, int id) = (PlacerProcessing, Type) switch
        {
            ({ } placer, _) => (placer.ClickIndex, placer.CurrentProp?.Id ?? Items.NoneId),
            (_, SHOP_TYPE.DOLL) => (DollSlot, Round.Player.LastDollId),
            _ => (VehicleSlot, Round.Player.LastVehicleId),
        };
        _shopGridByType[Type].GetAllInChildren<Recycled_ShopItemUI>().Find(cell => cell.Id == id)
            ?.ReselectedOnAnotherProp(_oldClickedIndex, slot);
        GridItemEvent.PropClickedIndex = _oldClickedIndex = slot;
    }
}
