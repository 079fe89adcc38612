using Tumblebones.Game.Core;

namespace Tumblebones.Game.Front.Shops.Older;

/// <summary>The older shop of the menu: a window with four tabs, whose cells the scene places. It only sells.</summary>
public sealed class MenuShopUI : ItemShop
{
    private const int SelectedLook = 1;
    private const int UnselectedLook = 2;

    public required SceneElement ShopDialog { get; init; }

    /// <summary>The menu that the window replaces.</summary>
    public required SceneElement MenuPanel { get; init; }

    /// <summary>The tabs of dolls, vehicles, kits and props. Child 1 of each is its selected look, child 2 the other.</summary>
    public required IReadOnlyList<SceneElement> ButtonsCategory { get; init; }

    /// <summary>The colour of the selected tab.</summary>
    public Color SelectColor { get; init; } = Color.White;

    public void ShowShopChar() => ShowTab(SHOP_TYPE.DOLL, 0);

    public void ShowShopVehicle() => ShowTab(SHOP_TYPE.VEHICLE, 1);

    public void ShowShopItem() => ShowTab(SHOP_TYPE.KIT, 2);

    public void ShowShopProp() => ShowTab(SHOP_TYPE.PROP, 3);

    public void ShowList(SHOP_TYPE type)
    {
        MenuPanel.SetActive(false);
        ShopDialog.SetActive(true);
        Type = type;
    }

    public void SetButton(int id)
    {
        foreach ((int index, SceneElement tab) in ButtonsCategory.Index())
        {
            tab.Transform.Children[SelectedLook].SetActive(index == id);
            tab.Transform.Children[UnselectedLook].SetActive(index != id);
        }
    }

    public override void Hide()
    {
        MenuPanel.SetActive(true);
        ShopDialog.SetActive(false);
    }

    /// <summary>Does nothing: the cells belong to the scene.</summary>
    public void ClearGrid() { }

    private void ShowTab(SHOP_TYPE type, int tab)
    {
        ShowList(type);
        SetButton(tab);
    }
}
