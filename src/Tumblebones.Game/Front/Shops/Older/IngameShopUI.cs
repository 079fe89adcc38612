using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Game.Front.Shops.Older;

/// <summary>The older shop of the round: one window, whose cells the scene places.</summary>
public sealed class IngameShopUI : RoundShop
{
    public required SceneElement Dialog { get; init; }

    /// <param name="placer">The slot that a prop is to go into.</param>
    public void ShowList(SHOP_TYPE type, PropPlacer? placer)
    {
        Dialog.SetActive(true);
        (Type, PlacerProcessing) = (type, placer);
    }

    public override void Hide() => Dialog.SetActive(false);
}
