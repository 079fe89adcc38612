using Tumblebones.Content.Dolls;
using Tumblebones.Content.Effects;
using Tumblebones.Content.Hazards;
using Tumblebones.Content.Screens;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Levels;

/// <summary>The picture on a level's card: a piece of the level itself, with an outsize doll tumbling through it.</summary>
/// <param name="Center">The middle of the piece.</param>
/// <param name="Height">How many world units of the level it shows.</param>
internal sealed record LevelIcon(Vector2 Center, float Height)
{
    private const float CornerRadius = 22;
    private const float DollHeight = 10;

    /// <summary>
    /// Terrain is only smooth at the size it is played at, so it is drawn this much larger first. A card is seen smaller
    /// still, so that large photo is kept packed.
    /// </summary>
    private const int Oversampling = 2;

    private static readonly Rect Card = Rect.Around(Vector2.Zero, new(200, 350));

    public required int Skin { get; init; }

    /// <summary>Where the doll is, as fractions of the picture, and by how many degrees it is turned.</summary>
    public required (float X, float Y, float Angle) Doll { get; init; }

    /// <summary>What only appears during a round, such as arrows in flight.</summary>
    public Func<IEnumerable<SceneElement>> Extras { get; init; } = () => [];

    public static SceneElement Blast() => Still("blast");

    public static IEnumerable<SceneElement> Plume(Vector2 from, Vector2 reach) =>
        Enumerable.Range(0, 6).Select(i => new SpriteRenderer { Sprite = Particles.Puffs.Sprite, Order = WorldOrder.Hazards - 1 }
            .At(from + reach * i / 5 + Vector2.UnitX * (i % 2 * 2 - 1)).Scaled(1.6f + 0.4f * i));

    public static IEnumerable<SceneElement> Arrows(float heading, params Vector2[] places) =>
        places.Select(place => Shooters.Arrow.Build().At(place).Rotated(heading).Scaled(2.6f));

    public static IEnumerable<SceneElement> Meteors(params Vector2[] places) =>
        places.Select(place => Explosives.FallingMeteor().Containing(Still("fire_tail").At(0, 3.4f))
            .At(place).Rotated(-20).Scaled(2));

    public Sprite Of(Level level)
    {
        var view = Rect.Around(Center, Card.Size * Height / Card.Height);
        level.GetAllInChildren<PropPlacer>().ForEach(slot => slot.Hide());
        level.Containing(Extras()).Containing(
            new SceneObject("Tumbler").Containing(Skins.Posed(Skin, "NoVehicle", 1).At(0, -DollHeight / 2))
                .At(view.PointAt(new(Doll.X, Doll.Y))).Rotated(Doll.Angle).Scaled(0.27f * Height / DollHeight));

        // Particles run on an application's clock, and an icon belongs to none.
        level.GetAllInChildren<ParticleEffect>().ForEach(effect => effect.Enabled = false);

        Vector2 pixels = Card.Size * Oversampling;
        return Framed(new(() => Sprite.FromPacked(Picture.Draw((int)pixels.X, (int)pixels.Y,
            painter => painter.DrawSprite(Sprite.Of(level, view), new Rect(Vector2.Zero, pixels), Color.White)))));
    }

    /// <summary>Apart from <see cref="Of"/>, so that the finished icon does not hold on to the level.</summary>
    private static Sprite Framed(Lazy<Sprite> photo) =>
        Sprite.Drawn(Card, painter =>
        {
            Rect frame = Card.Inflated(-Theme.OutlineWidth / 2);
            painter.Clip(frame, CornerRadius);
            painter.DrawSprite(photo.Value, Card, Color.White);
            painter.Unclip();
            painter.StrokeRect(frame, Theme.Ink, 0.75f * Theme.OutlineWidth, CornerRadius);
        });

    private static SpriteRenderer Still(string art) => new() { Sprite = Art.World($"Scenery/{art}"), Order = WorldOrder.Scenery };
}
