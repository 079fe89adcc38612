using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Content.Screens.Round;

/// <summary>Makes the image on its object show the kit that the player was launched with.</summary>
public sealed class KitButtonIcon : Component
{
    protected override void OnEnable()
    {
        if (RoundDirector.Current?.CurrentKit is { } kit)
            Require<Image>().Sprite = App.Resources.Load<Sprite>(SHOP_TYPE.KIT.IconPath(kit.Id));
    }
}
