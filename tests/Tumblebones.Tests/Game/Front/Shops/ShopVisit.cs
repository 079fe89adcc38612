using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;
using Tumblebones.Game.Front.Shops;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Front.Shops;

/// <summary>A round that has not been launched, with a record of its analytics.</summary>
internal sealed class ShopVisit : IDisposable
{
    private readonly RecordingAnalytics _analytics = new();

    public ShopVisit(string scene = SceneNames.Gameplay, Action<PlayerPersistentData>? prepare = null)
    {
        Game = new HeadlessGame(new() { Platform = new() { Analytics = _analytics } }, scene);
        prepare?.Invoke(Save);
        Game.Enter(scene);
    }

    public HeadlessGame Game { get; }
    public PlayerPersistentData Save => PlayerPersistentData.Instance;
    public GameController Round => Game.Find<GameController>();
    public Recycled_IngameShopUI Shop => Round.IngameShopUI;
    public IEnumerable<string> Events => _analytics.Events.Select(recorded => recorded.ToString());
    public IEnumerable<string> Spending => Events.Where(text => text.StartsWith("spend_", StringComparison.Ordinal));

    /// <summary>The cells of the list that the shop shows.</summary>
    public List<Recycled_ShopItemUI> Cells => Shop.GridItemEvent.GetAllInChildren<Recycled_ShopItemUI>();

    /// <summary>The ID of the one cell that is marked as in use.</summary>
    public int Marked => Assert.Single(Cells, cell => cell.SelectedText.IsActive).Id;

    public static int PriceOf(SHOP_TYPE type, int id) => type.Rows().Single(row => row.Id == id).Price;

    public Recycled_ShopItemUI Cell(int id) => Cells.Single(cell => cell.Id == id);

    /// <summary>Clicks, and waits for what that opens or closes.</summary>
    public void Tap(string name)
    {
        Game.Click(name);
        Settle();
    }

    public void Tap(SceneElement element)
    {
        Game.Click(element);
        Settle();
    }

    public void Settle() => Game.Run(0.6f);

    public void Dispose() => Game.Dispose();
}
