namespace Tumblebones.Game.Core.Widgets;

/// <summary>The coin counter. It rides from scene to scene with the loader; the save data animates its number.</summary>
public sealed class CoinPane : SingleInstance<CoinPane>
{
    public required Label CoinText { get; init; }
    public required SceneElement CoinIcon { get; init; }
    public required ParticleEffect CoinVFX { get; init; }

    protected override bool IsPersistent => false;

    /// <summary>Hands its parts to the save data, which counts every change into them from then on.</summary>
    public void BindTo(PlayerPersistentData save)
    {
        (save.CoinTxt, save.CoinIcon, save.CoinVFX) = (CoinText, CoinIcon, CoinVFX);
        save.SetCoinTxt(save.Coin);
    }

    protected override void OnEnable() => CoinText.Text = PlayerPersistentData.Instance.Coin.ToString();
}
