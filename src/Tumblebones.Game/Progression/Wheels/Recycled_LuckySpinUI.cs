using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Progression.Wheels;

/// <summary>
/// The lucky wheel. A spin draws its prize first and then turns the wheel to it. One spin is free when the last free one
/// is long enough ago, or a new day has brought one; any other costs coins.
/// </summary>
public sealed class Recycled_LuckySpinUI : Component
{
    /// <summary>The segment that every player's first spin wins.</summary>
    public const int FirstPrizeId = 5;

    private const string Banner = "Spin Reward";
    private const float RefreshSeconds = 0.1f;

    /// <summary>The prize that has been drawn, owed from the draw until the wheel hands it over.</summary>
    private OwedReward? _drawn;

    public required IReadOnlyList<WheelSegment> Segments { get; init; }

    /// <summary>A draw is a whole number below this.</summary>
    public int MaxSeed { get; init; } = 100;

    /// <summary>The seconds between two free spins.</summary>
    public float RewardDuration { get; init; } = PlayerPersistentData.TimeOneDay;

    public required Transform Wheel { get; init; }
    public Vector2 ToPointerDirection { get; init; } = Vector2.UnitY;

    /// <summary>For each segment, a child of the wheel that lies in its middle.</summary>
    public required IReadOnlyList<Transform> PrizePosition { get; init; }

    /// <summary>For each segment, what lights it up when it has won.</summary>
    public required IReadOnlyList<SceneElement> AnhSang { get; init; }

    public required IReadOnlyList<string> KitName { get; init; }
    public required IReadOnlyList<Sprite?> KitSprite { get; init; }
    public required ClaimPopUp_DataLoad ClaimData { get; init; }
    public required SceneElement PanelSpin { get; init; }

    /// <summary>What the wheel's panel takes the place of.</summary>
    public required SceneElement PanelMenu { get; init; }

    public required SceneElement BackButton { get; init; }
    public required SceneElement PurchaseButton { get; init; }
    public required AnimatedButton FreeButton { get; init; }

    /// <summary>The face of <see cref="FreeButton"/>.</summary>
    public required Graphic SprButton { get; init; }

    public required Label LbTime { get; init; }
    public required Graphic MenuSprButton { get; init; }
    public required SceneElement NoticeObj { get; init; }

    /// <summary>The real time at which the last free spin was taken; negative when that was in an earlier run.</summary>
    public float LastTimeFreeSpin { get; private set; }

    public UIScene PanelPrize => ClaimData.PopUp;
    public bool Spinning => _drawn is not null;
    public bool IsCounting => Save.Spin <= 0;

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    public void ShowPanel() => SwitchPanel(isOpen: true);

    public void HidePanel() => SwitchPanel(isOpen: false);

    public void HidePanelPrize() => PopUpEvent.Instance.PopUpOff(PanelPrize);

    public void HidePanelSpinPrize() => HidePanelPrize();

    /// <summary>The free spin.</summary>
    public void SpinNormal()
    {
        if (IsCounting || Spinning)
            return;
        Save.DailySpin = StoredTime.ToStamp(App.LocalNow);
        Save.Spin = 0;
        FreeSpinNow();
    }

    public void SpinPrice(int price)
    {
        if (Spinning || !Rewards.TrySpendCoins(price, "spin"))
            return;
        KesmoBridge.Instance.LogEvent("buy_lucky_spin");
        StartSpin();
    }

    /// <summary>Spins for nothing, and starts the wait for the next free spin afresh.</summary>
    public void FreeSpinNow()
    {
        if (Spinning)
            return;
        LastTimeFreeSpin = Time.RealNow;
        StartSpin();
    }

    public void WatchVideoFreeSpin() => StartSpin();

    /// <summary>The index of the segment that a draw wins.</summary>
    public int PrizeOf(int draw) => Math.Max(0, Segments.Count(segment => segment.PrizeSeed <= draw) - 1);

    protected override void OnStart()
    {
        MenuSprButton.Color = ColorStorage.Instance.YellowButtonColor;
        LastTimeFreeSpin = Time.RealNow
            - (float)StoredTime.SecondsSince(Save.DailySpin, App.LocalNow, stamp => Save.DailySpin = stamp);
        StartRoutine(Routine.Repeating(ShowTime, RefreshSeconds));
    }

    /// <summary>A spin that is cut short, by another scene or the end of the game, still pays.</summary>
    protected override void OnDisable()
    {
        if (_drawn is { } prize)
            Rewards.Pay(prize);
        _drawn = null;
    }

    private static Reward RewardOf(WheelSegment prize) =>
        prize.KitIndex is { } kit ? Reward.OfKit(kit + 1, WheelSegment.KitsWon) : new(Coins: prize.PrizeAmount);

    private void StartSpin()
    {
        if (Spinning)
            return;
        int prizeId = Save.HasSpun ? PrizeOf(App.Random.Range(0, MaxSeed)) : FirstPrizeId;
        Save.HasSpun = true;
        _drawn = Rewards.Owe(RewardSource.Wheel, RewardOf(Segments[prizeId]));
        StartRoutine(SpinWheel(prizeId));
    }

    private IEnumerable<Wait> SpinWheel(int prizeId)
    {
        Light(null);
        ShowControls();
        foreach (Wait wait in WheelSpin.Turn(Wheel, PrizePosition[prizeId], ToPointerDirection))
            yield return wait;
        OwedReward owed = _drawn!;
        _drawn = null;
        TakePrize(prizeId, owed);
        ShowControls();
    }

    private void TakePrize(int id, OwedReward owed)
    {
        Light(id);
        WheelSegment prize = Segments[id];
        if (prize.KitIndex is { } kit)
        {
            Rewards.Pay(owed);
            ClaimData.KitItemLoad(Banner, KitName[kit], KitSprite[kit]);
        }
        else
        {
            ClaimData.BonusCoinLoad(Banner, prize.PrizeAmount, () => Rewards.Pay(owed));
        }
        AudioManager.Play(clips => clips.GetReward);
        PopUpEvent.Instance.PopUpOn(PanelPrize);
    }

    private void ShowControls()
    {
        BackButton.SetActive(!Spinning);
        PurchaseButton.SetActive(!Spinning);
        ShowTime();
    }

    private void ShowTime()
    {
        int seconds = (int)Math.Clamp(RewardDuration - (Time.RealNow - LastTimeFreeSpin), 0, RewardDuration);
        if (seconds == 0)
            Save.Spin = 1;
        LbTime.Text = IsCounting ? $"Free in {TimeProcess.ConvertSecondToShortHour(seconds)}" : "Ready";

        bool isOnOffer = !IsCounting && !Spinning;
        FreeButton.Interactable = isOnOffer;
        SprButton.Color = isOnOffer ? ColorStorage.Instance.GreenButtonColor : ColorStorage.Instance.GrayButtonColor;
        NoticeObj.SetActive(isOnOffer);
    }

    private void SwitchPanel(bool isOpen)
    {
        Light(null);
        PanelSpin.SetActive(isOpen);
        PanelMenu.SetActive(!isOpen);
    }

    private void Light(int? winner)
    {
        foreach ((int index, SceneElement light) in AnhSang.Index())
            light.SetActive(index == winner);
    }
}
