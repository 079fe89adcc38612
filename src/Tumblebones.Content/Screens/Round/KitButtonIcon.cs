using System.Globalization;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Content.Screens.Round;

/// <summary>
/// Makes the button that fires a kit show the kit that the player was launched with, and the uses that it has left, so
/// that a kit of several uses, which keeps its button after the first, says why.
/// </summary>
public sealed class KitButtonIcon : Component
{
    public required Image Icon { get; init; }

    public required Label Uses { get; init; }

    /// <summary>The uses that the label shows, so that a new text is made only when they change.</summary>
    private int? _shownUses;

    protected override void OnEnable()
    {
        if (RoundDirector.Current?.CurrentKit is { } kit)
            Icon.Sprite = App.Resources.Load<Sprite>(SHOP_TYPE.KIT.IconPath(kit.Id));
        OnLateFrame();
    }

    /// <summary>A kit that has gone, such as a bomb that went off by itself, leaves the uses that it had on the button.</summary>
    protected override void OnLateFrame()
    {
        if (RoundDirector.Current?.CurrentKit?.UseCount is not { } uses || uses == _shownUses)
            return;
        _shownUses = uses;
        Uses.Text = uses.ToString(CultureInfo.InvariantCulture);
    }
}
