using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Game.Front.Shops;

/// <summary>A round that has not been launched, with its shop at hand.</summary>
internal sealed class ShopGame : HeadlessGame
{
    public ShopGame(string scene = SceneNames.Gameplay, Action<PlayerPersistentData>? prepare = null, HeadlessOptions? options = null)
        : base(options, scene)
    {
        prepare?.Invoke(this.Save);
        Enter(scene);
    }

    public GameController Round => Find<GameController>();
    public Recycled_IngameShopUI Shop => Round.IngameShopUI;
    public IEnumerable<string> Spending => this.Events.Where(text => text.StartsWith("spend_", StringComparison.Ordinal));

    /// <summary>The cells of the list that the shop shows.</summary>
    public List<Recycled_ShopItemUI> Cells => Shop.GridItemEvent.GetAllInChildren<Recycled_ShopItemUI>();

    /// <summary>The ID of the one cell that is marked as in use.</summary>
    public int Marked => Assert.Single(Cells, cell => cell.SelectedText.IsActive).Id;

    public static int PriceOf(SHOP_TYPE type, int id) => type.Rows().Single(row => row.Id == id).Price;

    public Recycled_ShopItemUI Cell(int id) => Cells.Single(cell => cell.Id == id);
}
