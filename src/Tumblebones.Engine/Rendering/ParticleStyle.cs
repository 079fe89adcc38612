namespace Tumblebones.Engine.Rendering;

/// <summary>What a <see cref="ParticleEffect"/> throws out, and how. Lengths are in its object's units.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown out at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as the effect plays.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds for which <see cref="Rate"/> holds; by default, until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>The direction of the throw, in degrees from the object's x axis.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>The box around the object in which particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>A particle's width at birth.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Its width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Between Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Points the sprite's x axis along its flight, in place of angle and spin.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>Downward acceleration; negative for smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the throw dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>
    /// The solid layers that the particles do not fall through: one that comes down on the ground found below the object as
    /// it is thrown out is gone. None by default, for particles that fly through everything.
    /// </summary>
    public LayerMask? StopsAt { get; init; }

    /// <summary>The last share of its life, in which a particle fades out.</summary>
    public float Fade { get; init; } = 0.4f;
}
