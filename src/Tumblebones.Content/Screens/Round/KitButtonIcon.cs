using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Kits;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Content.Screens.Round;

/// <summary>
/// Makes the button that fires a kit show the kit that the player was launched with, and a pip for each of its uses, lit
/// while it is left, so that a kit of several uses, which keeps its button after the first, says why.
/// </summary>
public sealed class KitButtonIcon : Component
{
    /// <summary>Between two pips, in pixels.</summary>
    public const float PipGap = 10;

    private const float StripMargin = 10;

    /// <summary>The colour of a pip for a use that is left.</summary>
    public static readonly Color Left = Theme.Yellow;
    private static readonly Color Spent = Color.White.WithAlpha(0.25f);

    public required Image Icon { get; init; }

    /// <summary>As many as any kit has uses, in a row; those beyond the kit's own are hidden.</summary>
    public required IReadOnlyList<Box> Pips { get; init; }

    /// <summary>What the pips stand on, which is sized to the kit's own.</summary>
    public required Box Strip { get; init; }

    /// <summary>The kit and the uses that the pips show, so that they change only when those do.</summary>
    private (Kit Kit, int Uses)? _shown;

    protected override void OnEnable()
    {
        if (RoundDirector.Current?.CurrentKit is { } kit)
            Icon.Sprite = App.Resources.Load<Sprite>(SHOP_TYPE.KIT.IconPath(kit.Id));
        OnLateFrame();
    }

    /// <summary>
    /// A kit that has gone, such as a bomb that went off by itself, leaves the uses that it had on the button. A kit is
    /// first seen with all its uses, as the button comes with the launch.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (RoundDirector.Current?.CurrentKit is not { } kit || _shown == (kit, kit.UseCount))
            return;
        if (_shown?.Kit != kit)
        {
            int total = Math.Clamp(kit.UseCount, 1, Pips.Count);
            for (int pip = 0; pip < Pips.Count; pip++)
                Pips[pip].SetActive(pip < total);
            float size = Pips[0].Transform.Size.X;
            Strip.Sized(total * size + (total - 1) * PipGap + 2 * StripMargin, size + 2 * StripMargin);
        }
        _shown = (kit, kit.UseCount);
        for (int pip = 0; pip < Pips.Count; pip++)
            Pips[pip].Color = pip < kit.UseCount ? Left : Spent;
    }
}
