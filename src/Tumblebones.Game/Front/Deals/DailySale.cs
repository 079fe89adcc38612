using Tumblebones.Game.Core;

namespace Tumblebones.Game.Front.Deals;

/// <summary>The pop-up of the day's four offers, and its countdown to midnight. The login calendar picks the set.</summary>
public sealed class DailySale : Singleton<DailySale>
{
    private const float PanelSeconds = 0.5f;
    private const float BackButtonSeconds = 0.2f;
    private const float RefreshSeconds = 1;

    private readonly List<DailySaleChildUI> _cells = [];

    public required ScriptableObjectDailyDeal ScriptableObjectDailyDeal { get; init; }
    public required Template<DailySaleChildUI> DailySaleItemTemplate { get; init; }
    public required Template<DailySaleChildUI> DailySaleCoinTemplate { get; init; }
    public required Template<DailySaleChildUI> DailySaleAllItemTemplate { get; init; }
    public required Template<DailySaleChildUI> DailySaleItemAndCoinTemplate { get; init; }

    /// <summary>The slots of the four cells.</summary>
    public required IReadOnlyList<SceneElement> Contents { get; init; }

    /// <summary>The whole pop-up.</summary>
    public required SceneElement UI { get; init; }

    /// <summary>The panel that grows and shrinks.</summary>
    public required SceneElement Popup { get; init; }

    public required SceneElement BackBtn { get; init; }
    public required Label TimeCountDown { get; init; }
    public required Label TimeCountDownHome { get; init; }

    /// <summary>The dot on the menu's button, shown while an offer is open.</summary>
    public required SceneElement NoticeObj { get; init; }

    public int SetCount => ScriptableObjectDailyDeal.DataDailySales.Count;

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    /// <summary>A stored index outside the table stands for the first set.</summary>
    private DataDailySale TodaysSet =>
        ScriptableObjectDailyDeal.DataDailySales[Save.DailyDeal >= 0 && Save.DailyDeal < SetCount ? Save.DailyDeal : 0];

    /// <summary>Whether an offer is still to be taken today.</summary>
    public static bool CanShowDailySale() => Save.DailyDealBought.Contains(0);

    public void Show()
    {
        UI.SetActive(true);
        FillCells();
        ShowTime();
        BackBtn.SetActive(false);
        Popup.KillTweens();
        Popup.Scaled(0).ScaleTo(1, PanelSeconds).Eased(Ease.OutBack).Then(() =>
        {
            BackBtn.SetActive(true);
            BackBtn.Scaled(0).ScaleTo(1, BackButtonSeconds).Eased(Ease.OutBack);
        });
    }

    public void Hide()
    {
        Popup.KillTweens();
        Popup.ScaleTo(0, PanelSeconds).Eased(Ease.InBack).Then(() => UI.SetActive(false));
    }

    protected override void OnStart() => StartRoutine(Routine.Repeating(ShowTime, RefreshSeconds));

    private void ShowTime()
    {
        float left = PlayerPersistentData.TimeOneDay - (float)(App.LocalNow - Save.Today).TotalSeconds;
        TimeCountDown.Text = TimeCountDownHome.Text = TimeProcess.ConvertSecondToHour(left);
        NoticeObj.SetActive(CanShowDailySale());
    }

    /// <summary>Done at every showing, since a new day may have changed the set and opened its offers again.</summary>
    private void FillCells()
    {
        _cells.ForEach(App.Pool.Recycle);
        _cells.Clear();
        foreach ((int slot, InfoSale offer) in TodaysSet.InfoSales.Index())
        {
            DailySaleChildUI cell = App.Pool.Spawn(TemplateOf(offer), parent: Contents[slot]).At(0, 0).Scaled(1);
            cell.Init(slot, offer);
            _cells.Add(cell);
        }
    }

    private Template<DailySaleChildUI> TemplateOf(InfoSale offer) => offer.ETypeDailySale switch
    {
        eTypeDailySale.Coin => DailySaleCoinTemplate,
        eTypeDailySale.Item or eTypeDailySale.Energy => DailySaleItemTemplate,
        eTypeDailySale.AllItem => DailySaleAllItemTemplate,
        _ => DailySaleItemAndCoinTemplate,
    };
}
