/*
 * Keeps one table of props and derives from it the templates, the price list as JSON and the shop
 * icons. A row's index serves as the ID in all of these and in the resource paths, so inserting or
 * moving a row renumbers those after it; new rows belong at the end.
 */
using System.Text.Json;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Content.Hazards;

/// <summary>The hazards that the player can buy and put into a level's slots. An entry's place in the list is its ID.</summary>
public static class PropCatalogue
{
    private static readonly (string Name, int Price, Func<SceneElement> Build)[] Entries =
    [
        ("Boxing Glove", 400, () => Traps.BoxingGlove()),
        ("Steam Vent", 800, () => Traps.SteamVent()),
        ("Land Mine", 1100, Explosives.Mine),
        ("Bumper", 1400, Traps.StandingBumper),
        ("Buzz Saw", 1800, Traps.StandingSaw),
        ("Arrow Turret", 2200, () => Shooters.ArrowTurret()),
        ("Barrel Stack", 2700, Explosives.BarrelStack),
        ("Arrow Trap", 3300, () => Shooters.ArrowShower(width: 8)),
        ("Blade Turret", 4000, () => Shooters.BladeTurret()),
    ];

    /// <summary>
    /// Has to stay below Entries, which it reads while the class is initialised. The hazard itself
    /// is built anew inside each build of the template.
    /// </summary>
    public static IReadOnlyList<Template<Prop>> Templates { get; } =
    [
        .. Entries.Select((entry, id) => new Template<Prop>(() =>
            new Prop { Id = id, Price = entry.Price, ItemName = entry.Name }.Named(entry.Name).Containing(entry.Build()))),
    ];

    public static void Register(Application app)
    {
        app.Resources.Add("Config/Prop",
            () => JsonSerializer.Serialize(Entries.Select((entry, id) => new { ID = id, entry.Name, entry.Price })));
        foreach ((int id, Template<Prop> template) in Templates.Index())
        {
            // Template and icon are filed under the same ID, and the icon is drawn from a prop
            // built for that purpose.
            app.Resources.Add(SHOP_TYPE.PROP.TemplatePath(id), template);
            app.Resources.Add(SHOP_TYPE.PROP.IconPath(id), () => Sprite.Of(template.Build()));
        }
    }
}
