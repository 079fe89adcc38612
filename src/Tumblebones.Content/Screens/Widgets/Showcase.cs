/*
 * Stacks a backing in the given colour, turning rays, two glows and sparkles inside a mask with
 * the frame's corner radius, then adds the frame and the caller's content over them.
 */
namespace Tumblebones.Content.Screens.Widgets;

/// <summary>The framed, sparkling stage on which a prize or a thing for sale is shown.</summary>
public static class Showcase
{
    /// <summary>It is opaque, so one showcase hides another behind it.</summary>
    public static SceneObject Build(Color color, float width, float height, params IEnumerable<SceneElement?> content)
    {
        Box frame = Ui.Card(Color.Clear, width, height);
        // At 300 by 400 the diagonal is 500, so the rays reach 275 from a centre raised by 24,
        // just past the lower corners some 270 away.
        SceneObject light = Ui.Group("Light").With(new Mask { CornerRadius = frame.CornerRadius }).Containing(
            new Box { Color = color }.Stretched(),
            new Rays { Color = color.Lighter(0.22f) }.Sized(new Vector2(width, height).Length() * 1.1f).At(0, height * 0.06f)
                .With(new Spin { DegreesPerSecond = -14 }),
            Glow(height * 0.8f).At(0, height * 0.06f),
            Glow(height * 0.6f).At(0, height * 0.06f),
            new ParticleEffect { Style = Sparkles(new(width, height)), UsesRealTime = true });
        // The content stays outside the masked group, so the mask does not clip what reaches past
        // the frame.
        return new SceneObject("Showcase").Sized(width, height).Containing(light, frame).Containing(content);
    }

    private static Box Glow(float size) => new Box { Color = Color.White.WithAlpha(0.16f), CornerRadius = size }.Sized(size);

    private static ParticleStyle Sparkles(Vector2 area) => new()
    {
        Sprite = Art.Interface("Shop/sparkle"),
        Colors = [Color.White, Color.Hex(0xFFF3C4)],
        Burst = 6,
        Rate = 9,
        Area = area,
        Lifetime = (0.7f, 1.3f),
        Speed = (10, 40),
        Size = (36, 80),
        Growth = 0.2f,
        Angle = 0,
        Spin = (-60, 60),
    };
}
