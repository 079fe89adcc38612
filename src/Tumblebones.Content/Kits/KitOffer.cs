/*
 * Lists the name, price and text of each kit for the shops, joined to KitCatalogue by id.
 */
using Tumblebones.Game.Core;

namespace Tumblebones.Content.Kits;

/// <summary>A kit as the shops present it.</summary>
/// <param name="Price">In coins a kit.</param>
public sealed record KitOffer(int Id, string Name, int Price, string Description)
{
    /// <summary>
    /// The pinwheel's "three gusts" repeats KitCatalogue.MostUses in words, so change both
    /// together.
    /// </summary>
    public static IReadOnlyList<KitOffer> All { get; } =
    [
        new(KitCatalogue.PinwheelId, "Pinwheel", 100, "Lifts you up for more air time. Good for three gusts a ride."),
        new(KitCatalogue.MissileId, "Missile", 150, "Rockets you into the sky, and then goes off with a bang."),
        new(KitCatalogue.BombId, "Bomb", 200, "Blows up when you say so, or when you land too hard."),
    ];

    /// <summary>
    /// Looked up anew at each read, and may be null.
    /// </summary>
    public Sprite? Icon => GameManager.Instance.CreateIcon(SHOP_TYPE.KIT.IconPath(Id));
}
