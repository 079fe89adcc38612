/*
 * Holds the doll's poses under the name of their set and solves them into joint angles. Sets joins
 * the on-foot poses to those of each vehicle design, and Solved runs Pose.Solve on them once, when
 * the class is first initialised. Static initialisers run from top to bottom, so OnFoot must stay
 * above Sets, and Sets above Solved.
 */
using Tumblebones.Content.Vehicles;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Content.Dolls;

/// <summary>Every pose of the doll, by the name of its set.</summary>
public static class PoseTable
{
    /// <summary>
    /// A pose is picked by its index, and the skin icons use index 0, so reordering this list
    /// changes them.
    /// </summary>
    private static readonly Pose[] OnFoot =
    [
        // Waving goodbye.
        new()
        {
            // A Curl of 4 bends spine and chest by 2 each, and the push starts at the waist, 4.5 +
            // 0.7 = 5.2 up, about 4.07 long.
            Hip = new(0, 4.5f), Curl = 4, Nod = 4, Push = new(3.6f, 1.9f),
            Hands = (new(2.3f, 9.2f), new(-0.9f, 4.4f)), Feet = (new(-0.9f, 0), new(0.8f, 0)),
        },
        // Sprinting.
        new()
        {
            Hip = new(0, 4), Lean = -20, Curl = -6, Nod = 16, Push = new(3.9f, 1.2f),
            Hands = (new(3.4f, 6.6f), new(-0.9f, 4.6f)), Feet = (new(-3, 1.2f), new(1.2f, 0)), Toes = (-85, 0),
        },
        // About to dive.
        new()
        {
            Hip = new(-0.9f, 3.7f), Lean = -42, Curl = -16, Nod = 36, Push = new(2.4f, 1.7f),
            Hands = (new(-2.4f, 6.4f), new(-2.2f, 5.4f)), Feet = (new(-0.6f, 0), new(0.2f, 0)),
        },
        // Crouched into a ball.
        new()
        {
            Hip = new(-0.9f, 1.6f), Lean = -18, Curl = -40, Nod = -8, Push = new(2, 1.8f),
            Hands = (new(1.9f, 1.3f), new(1.6f, 1.5f)), Feet = (new(-0.2f, 0), new(0.3f, 0)),
        },
        // A high kick.
        new()
        {
            Hip = new(0, 4.5f), Lean = 24, Curl = 6, Nod = -18, Push = new(3.3f, 1.5f),
            Hands = (new(-4.3f, 6.4f), new(0.7f, 7.6f)), Feet = (new(-0.3f, 0), new(4.4f, 6.4f)), Toes = (0, 100),
        },
        // On its hands.
        new()
        {
            Hip = new(0.3f, 6.45f), Lean = 168, Curl = 18, Nod = 30, Push = new(4.3f, 2.4f),
            Hands = (new(-0.8f, 0.38f), new(-0.3f, 0.38f)), Feet = (new(-2.8f, 10.1f), new(3.3f, 9.2f)), Toes = (190, 70),
        },
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so each design needs its own PoseSet, different from
    /// NoVehicle.
    /// </summary>
    public static IReadOnlyDictionary<string, Pose[]> Sets { get; } = VehicleCatalogue.Designs
        .Select(design => (design.PoseSet, design.Poses))
        .Prepend((DollAnima.NoVehicle, OnFoot))
        .ToDictionary();

    /// <summary>
    /// Keeps the order of each set, so an index means the same pose here as in Sets.
    /// </summary>
    internal static IReadOnlyDictionary<string, PoseKey[][]> Solved { get; } =
        Sets.ToDictionary(set => set.Key, set => Array.ConvertAll(set.Value, pose => pose.Solve()));
}
