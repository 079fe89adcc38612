/*
 * Films effects, hazards and kits in small test yards and lays the frames out as sheets, one row
 * for each thing shown. The icon sheet comes first and needs a whole game for its resources;
 * everything else runs in a HazardYard of its own. EffectStrip, HazardStrip and KitStrip each set
 * up a yard, start the action and let Strip alternate between a picture and a stretch of time.
 * Frame takes its camera from the static Camera.Main, so the yards are used one after another.
 */
using Tumblebones.Content.Effects;
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Kits;
using Tumblebones.Content.Screens;
using Tumblebones.Game.Core;

namespace Tumblebones.Lab.Shots;

/// <summary>A sheet of the props' and kits' icons, and strips of frames of every effect, hazard and kit at work.</summary>
internal sealed class HazardShots : IShotSet
{
    private const int Side = 240;
    /// <summary>
    /// Also the column count of the strip sheets, so a strip of any other length would push the
    /// following rows out of line.
    /// </summary>
    private const int FramesInStrip = 7;

    /// <summary>
    /// Each entry builds a hazard and gives the place and velocity with which the doll is thrown at
    /// it. Build is a function because an element is made afresh inside the yard that uses it.
    /// </summary>
    private static readonly (Func<SceneElement> Build, Vector2 From, Vector2 Velocity)[] Blasts =
    [
        (Explosives.Barrel, new(-14, 1), new(45, 5)),
        (Explosives.Dynamite, new(-14, 1), new(45, 5)),
        (Explosives.Mine, new(-12, 1), new(35, 0)),
        (() => Explosives.FallingMeteor().At(2, 14), new(-8, 0), new(8, 0)),
        (() => Shooters.ArrowTurret().At(12, 0), new(-16, 6), new(25, 15)),
        (() => Shooters.BladeTurret().At(12, 0), new(-16, 6), new(25, 15)),
        (() => Shooters.ArrowShower(), new(-16, 12), new(35, 10)),
    ];

    private static readonly (Func<SceneElement> Build, Vector2 From, Vector2 Velocity)[] Machines =
    [
        (() => Traps.Saw(), new(-14, 4), new(35, 0)),
        (() => Traps.Piston(seconds: 0.35f).At(0, 17), new(-8, 0), new(22, 0)),
        (() => Traps.SteamVent(), new(-12, 2), new(22, 0)),
        (() => Traps.BoxingGlove(), new(-12, 7), new(28, 0)),
        (Traps.StandingBumper, new(-12, 7), new(28, 0)),
        (() => LooseObjects.BouncingBall().At(3, 8), new(-14, 1), new(25, 5)),
        (() => LooseObjects.Crate(), new(-14, 1), new(45, 5)),
    ];

    public void Take(Studio studio)
    {
        Template[] effects =
        [
            CrashEffects.Blood, CrashEffects.Dust, CrashEffects.Scrap, CrashEffects.MeteorFire,
            CrashEffects.SmallExplosion, CrashEffects.Explosion,
        ];
        int[] kits = [KitCatalogue.PinwheelId, KitCatalogue.MissileId, KitCatalogue.BombId];

        // The block disposes of the game before the first yard is built.
        using (var game = new HeadlessGame(studio.NewOptions()))
        {
            IEnumerable<string> icons = PropCatalogue.Templates.Select((_, id) => SHOP_TYPE.PROP.IconPath(id))
                .Concat(kits.Select(id => SHOP_TYPE.KIT.IconPath(id)));
            // An icon that does not load as a sprite is left out, and the later tiles move up.
            Picture[] tiles = [.. icons.Select(game.App.Resources.Load<Sprite>).OfType<Sprite>().Select(Tile)];
            studio.SaveSheet("props-and-kits", tiles, columns: 6);
        }
        studio.SaveSheet("effects", [.. effects.SelectMany(EffectStrip)], FramesInStrip);
        studio.SaveSheet("hazards-blasts", [.. Blasts.SelectMany(HazardStrip)], FramesInStrip);
        studio.SaveSheet("hazards-machines", [.. Machines.SelectMany(HazardStrip)], FramesInStrip);
        studio.SaveSheet("kits-in-use", [.. kits.SelectMany(KitStrip)], FramesInStrip);
    }

    private static Picture Tile(Sprite icon) => Picture.Draw(Side, Side, painter =>
    {
        var whole = Rect.FromCorner(0, 0, Side, Side);
        painter.FillRect(whole, Theme.PaperRow);
        // Scales the longer side to 85 percent of the tile and keeps the proportions: an icon of
        // 100 by 50 becomes 204 by 102.
        Vector2 size = icon.Size * 0.85f * Side / MathF.Max(icon.Size.X, icon.Size.Y);
        painter.DrawSprite(icon, Rect.Around(whole.Center, size), Color.White);
    });

    private static List<Picture> EffectStrip(Template effect)
    {
        using var yard = new HazardYard();
        effect.Instantiate(new(0, 3));
        yard.Step(3);
        return Strip(yard, seconds: 0.1f, () => new(0, 8), cameraSize: 15);
    }

    private static List<Picture> HazardStrip((Func<SceneElement> Build, Vector2 From, Vector2 Velocity) trial)
    {
        using var yard = new HazardYard(trial.Build);
        yard.Throw(trial.From, trial.Velocity);
        yard.Run(0.1f);
        // The frames show the moments from 0.1 to 1.3 seconds after the throw.
        return Strip(yard, seconds: 0.2f, () => new(0, 15), cameraSize: 20);
    }

    private static List<Picture> KitStrip(int kit)
    {
        using var yard = new HazardYard();
        yard.Round.CreateKit(kit);
        yard.Step();
        // Taken before the throw, while the doll still wears the kit at rest.
        Picture worn = Frame(yard.HipPosition + Vector2.UnitY, cameraSize: 8);
        yard.Throw(new(0, 6), new(20, 10));
        yard.Run(0.3f);
        yard.Round.UseKit();
        yard.Run(0.05f);
        // The picture of the worn kit takes one of the seven places, so the last frame of the
        // strip is dropped to keep the row at seven.
        return [worn, .. Strip(yard, seconds: 0.25f, () => yard.HipPosition, cameraSize: 13).SkipLast(1)];
    }

    /// <summary>
    /// Returns a finished list, since the callers dispose of the yard on return and lazily taken
    /// frames would come too late. The centre is a function so that it is read anew for each frame,
    /// which lets the view follow a moving doll.
    /// </summary>
    private static List<Picture> Strip(HazardYard yard, float seconds, Func<Vector2> centre, float cameraSize)
    {
        List<Picture> frames = [];
        for (int i = 0; i < FramesInStrip; i++)
        {
            frames.Add(Frame(centre(), cameraSize));
            yard.Run(seconds);
        }
        return frames;
    }

    private static Picture Frame(Vector2 centre, float cameraSize)
    {
        Camera camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        (camera.Transform.Position, camera.Size) = (centre, cameraSize);
        return camera.Capture(Side, Side);
    }
}
