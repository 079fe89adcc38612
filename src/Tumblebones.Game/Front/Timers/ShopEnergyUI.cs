using Tumblebones.Game.Core;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Timers;

/// <summary>The pop-up that offers a unit of energy for an ad. It closes by itself once the bar is full.</summary>
public sealed class ShopEnergyUI : Singleton<ShopEnergyUI>
{
    private const float ScaleSeconds = 0.4f;

    private bool _updateTime;

    /// <summary>Mirrors the bar's timer.</summary>
    public required Label TimeTxt { get; init; }

    public required Label AmountLiveTxt { get; init; }

    /// <summary>The panel, which grows and shrinks.</summary>
    public required SceneElement Popup { get; init; }

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static EnergyBarUI Bar => EnergyBarUI.Instance;

    public void Init()
    {
        SetActive(true);
        Popup.KillTweens();
        Popup.Scaled(0).ScaleTo(1, ScaleSeconds).Eased(Ease.OutBack);
        _updateTime = Save.Energy < PlayerPersistentData.MaxEnergy;
        MirrorBar();
    }

    public void Hide()
    {
        _updateTime = false;
        Popup.KillTweens();
        Popup.ScaleTo(0, ScaleSeconds).Eased(Ease.InBack).Then(() => SetActive(false));
    }

    public void PressedAddEnergyBtn() => Rewards.WatchAd("rewardads_energy", () =>
    {
        AudioManager.Play(clips => clips.GetReward);
        Save.Energy++;
        Bar.SetEnergyTxt();
        Rewards.ReportEnergyEarned(1);
    });

    protected override void OnFrame()
    {
        if (!_updateTime)
            return;
        MirrorBar();
        if (TimeTxt.Text == EnergyBarUI.FullText)
            Hide();
    }

    private void MirrorBar() => (AmountLiveTxt.Text, TimeTxt.Text) = (Bar.EnergyTxt.Text, Bar.EnergyTimeTxt.Text);
}
