/*
 * Copies the energy bar's two labels each frame while open below full energy, so counting and
 * refilling stay in EnergyBarUI; the bar's full text is the signal to close.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Timers;

/// <summary>The pop-up that offers a unit of energy for an ad. It closes by itself once the bar is full.</summary>
public sealed class ShopEnergyUI : ScalingPopUp<ShopEnergyUI>
{
    private bool _updateTime;

    /// <summary>Mirrors the bar's timer.</summary>
    public required Label TimeTxt { get; init; }

    public required Label AmountLiveTxt { get; init; }

    protected override float TransitionSeconds => 0.4f;

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static EnergyBarUI Bar => EnergyBarUI.Instance;

    public void Init()
    {
        Open();
        // Opened at full energy, this is false, so OnFrame returns early and the pop-up stays open
        // instead of closing at once.
        _updateTime = Save.Energy < PlayerPersistentData.MaxEnergy;
        MirrorBar();
    }

    public void Hide()
    {
        _updateTime = false;
        Close();
    }

    public void PressedAddEnergyBtn() => Rewards.WatchAd(
        "rewardads_energy", () => new(Energy: 1), () => AudioManager.Play(clips => clips.GetReward), isEarned: true);

    protected override void OnFrame()
    {
        if (!_updateTime)
            return;
        MirrorBar();
        // Compares the copied text, not the energy, so closing waits until the bar has redrawn
        // itself as full.
        if (TimeTxt.Text == EnergyBarUI.FullText)
            Hide();
    }

    private void MirrorBar() => (AmountLiveTxt.Text, TimeTxt.Text) = (Bar.EnergyTxt.Text, Bar.EnergyTimeTxt.Text);
}
