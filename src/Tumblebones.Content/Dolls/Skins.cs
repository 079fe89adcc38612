/*
 * Lists the playable characters and registers a doll template, an icon and a shop entry for each.
 * The index in All is the ID throughout: Templates, the JSON and the resource paths all follow it,
 * so moving an entry changes the IDs.
 */
using System.Text.Json;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Content.Dolls;

/// <summary>The catalogue of characters. A skin's ID is its place in the list.</summary>
public static class Skins
{
    /// <summary>
    /// Must stay above Templates, whose initialiser reads it.
    /// </summary>
    private static readonly Skin[] All =
    [
        new("Stickman", 0, "stickman") { IsInk = true },
        new("Crash Dummy", 800, "dummy"),
        new("Chef", 1200, "chef"),
        new("Granny", 1600, "granny"),
        new("Pirate", 2000, "pirate"),
        new("Ninja", 2500, "ninja"),
        new("Robot", 3000, "robot") { IsMachine = true },
        new("Vampire", 3600, "vampire") { HasCloak = true },
        new("Astronaut", 4200, "astronaut"),
        new("Captain Comet", 5000, "hero") { HasCloak = true },
    ];

    /// <summary>
    /// Spans heights -0.4 to 12.1, which leaves room around a standing doll 10 units tall.
    /// </summary>
    private static readonly Rect IconView = Rect.Around(new(0, 5.85f), new(12.5f));

    /// <summary>
    /// Each build needs a new DollRig, since a rig gathers holders and halos in its own lists.
    /// </summary>
    public static IReadOnlyList<Template<Doll>> Templates { get; } =
        [.. All.Select((skin, id) => new Template<Doll>(() => new DollRig(skin).Build(id)))];

    public static void Register(Application app)
    {
        app.Resources.Add(
            "Config/Skin", JsonSerializer.Serialize(All.Select((skin, id) => new { ID = id, skin.Name, skin.Price })));
        foreach ((int id, Template<Doll> template) in Templates.Index())
        {
            app.Resources.Add(SHOP_TYPE.DOLL.TemplatePath(id), template);
            // Passed as a function, so adding the entry does not itself pose a doll.
            app.Resources.Add(SHOP_TYPE.DOLL.IconPath(id), () => Sprite.Of(Posed(id, DollAnima.NoVehicle, 0), IconView));
        }
    }

    /// <summary>A doll that is only to be drawn, such as in an icon. It must not be spawned.</summary>
    public static Doll Posed(int id, string poseSet, int pose)
    {
        Doll doll = Templates[id].Build();
        doll.LoadPoseBot(poseSet, pose);
        // The push sprite hangs under PushStart and would otherwise show in the picture.
        doll.PushStart.Hidden();
        foreach (SpriteRenderer sprite in doll.GetAllInChildren<SpriteRenderer>())
        {
            // Only sprites directly under a part with a collider are shifted; the face already has
            // the head's offset from DollRig.
            if (sprite.Owner.Name != DollPart.UntouchedName && sprite.Transform.Parent?.Get<Collider>() is { } part)
                sprite.Order += PartNames.OrderOffset(part.Owner.Name);
        }
        return doll;
    }
}
