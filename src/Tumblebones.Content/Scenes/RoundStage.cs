using Tumblebones.Content.Effects;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Game.Gameplay.Cameras;
using Tumblebones.Game.Gameplay.Effects;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Scenes;

/// <summary>What stands in the world of a round or a match, whatever the level.</summary>
/// <param name="closesIn">
/// Whether a wide window closes in on the rider (<see cref="Camera.WideCloseIn"/>). A match does not, so that the tags over
/// both riders keep their room under the scores.
/// </param>
internal sealed class RoundStage(FollowCamera camera, bool closesIn)
{
    /// <summary>Half the height of the view at rest: three dolls, and wide enough for the longest vehicle.</summary>
    private const float RestingSize = 30;

    /// <summary>
    /// How much closer a wide window comes at the most: as close as leaves the tallest ride, a bus with a rider on its roof,
    /// room between the controls and the score in a window of 16 by 9.
    /// </summary>
    private const float WideCloseIn = 1.2f;

    private const int HexagonsPerGroup = 14;

    public GameParticlesManager Particles { get; } = CrashEffects.Manager();
    public AudioSource ExplodeAudio { get; } = new();

    /// <summary>Glints of light that hang in the air, so that speed can be seen far above the ground too.</summary>
    public IReadOnlyList<RandomHexagon> Hexagons { get; } = [Glints(1.2f, 0.3f), Glints(2.4f, 0.2f), Glints(4.5f, 0.12f)];

    /// <param name="ceiling">What a waiting or a tall ride stays below, as the view is lowered to show the ground under it.</param>
    public SceneObject Build(RideControls controls, SceneElement? ceiling = null)
    {
        camera.With(
            new Camera { Size = RestingSize, WideCloseIn = closesIn ? WideCloseIn : 1 },
            new GroundFraming { Control = controls.DollButton, Ceiling = ceiling, Column = controls.KitGrid });
        return new SceneObject("Stage").Containing(camera, Particles, ExplodeAudio).Containing(Hexagons);
    }

    private static RandomHexagon Glints(float radius, float opacity)
    {
        var hexagon = Shape.Polygon(Enumerable.Range(0, 6).Select(corner => Plane2D.Direction(60 * corner) * radius));
        return new RandomHexagon().Containing(Enumerable.Range(0, HexagonsPerGroup).Select(_ =>
            new ShapeRenderer { Shape = hexagon, Color = Color.White.WithAlpha(opacity), Order = WorldOrder.Hazards - 1 }));
    }
}
