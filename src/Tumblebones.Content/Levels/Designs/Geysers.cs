/*
 * Lays out three terraces with a pair of vents each, then a pit whose row of stronger vents lifts
 * the doll over the cliff on its right. Vents on the terraces find the floor by x, while those in
 * the pit are given their height, so a change to the pit's floor must be made in both places.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels.Backdrops;
using Tumblebones.Content.Levels.Terrains;

namespace Tumblebones.Content.Levels.Designs;

/// <summary>Terraces of hot springs that throw the doll on, down to a great one that blows it up a cliff.</summary>
internal sealed class Geysers() : LevelDesign("Geysers", price: 3200)
{
    public override Vista Vista => Vistas.Jungle;

    public override Terrain Land { get; } = Terrain.Hollow(GroundStyle.Moss, Start()
        .To((0, -12)).Bend((15, -42), (70, -56)).To((68, -76)).Bend((110, -110), (180, -126)).To((178, -148))
        .Bend((220, -184), (300, -202)).To((298, -230), (345, -300), (405, -300), (462, -190), (478, -190), (482, -262))
        .To((590, -262), (594, -212), (526, -200), (522, -192), (602, -132), (596, -40), (608, 40))
        .To((670, 50), (670, Sky), (Back, Sky)));

    public override IReadOnlyList<Terrain> Islands { get; } = [Crag(215, -10), Crag(350, -70)];

    public override LevelIcon Icon { get; } = new(new(62, -34), 90)
    {
        Skin = 3,
        Doll = (0.6f, 0.72f, -25),
        Extras = () => LevelIcon.Plume(new(58, -48), new(5, 20)),
    };

    protected override bool HasGlints => true;

    /// <summary>
    /// The pit is flat at -300 from x = 345 to 405, and six vents 10.5 apart stand from 349 to
    /// 401.5. Their height of 130 is more than the 110 up to the rim at -190.
    /// </summary>
    protected override IEnumerable<SceneElement> Furnish() =>
    [
        .. Decor("palm", [-118, -86, -20, 213, 348, 471]), .. Decor("palm", [120, 245], under: -90),
        Vent(46), Vent(58), Vent(150), Vent(162), Vent(268), Vent(280),
        .. Enumerable.Range(0, 6).Select(i => Traps.SteamVent(height: 130, strength: 125, lean: 27).At(349 + 10.5f * i, -300.5f)),
        .. Slots([532, 576]), .. Decor("palm", [492, 580], under: -250),
    ];

    /// <summary>
    /// Static because the initialiser of Islands calls it, and an initialiser can't use the
    /// instance.
    /// </summary>
    private static Terrain Crag(float x, float y) => Terrain.Island(GroundStyle.Moss,
        new Trace(x - 18, y - 6).To((x - 4, y + 4), (x + 20, y - 8), (x + 13, y - 20), (x + 2, y - 32), (x - 11, y - 20)));

    private SceneElement Vent(float x) => OnFloor(Traps.SteamVent(height: 46, strength: 190, lean: 0), x, under: -45, sunk: 0.6f);
}
