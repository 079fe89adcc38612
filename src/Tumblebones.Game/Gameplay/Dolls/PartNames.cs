namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>The names of a doll's fourteen parts. A hand includes its forearm, a leg is the thigh, and a knee the shin.</summary>
public static class PartNames
{
    public const string Hip = "Hip";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string LeftArm = "LeftArm";
    public const string LeftHand = "LeftHand";
    public const string LeftLeg = "LeftLeg";
    public const string LeftKnee = "LeftKnee";
    public const string LeftFoot = "LeftFoot";
    public const string RightArm = "RightArm";
    public const string RightHand = "RightHand";
    public const string RightLeg = "RightLeg";
    public const string RightKnee = "RightKnee";
    public const string RightFoot = "RightFoot";

    /// <summary>Whether it is the head or part of the trunk.</summary>
    public static bool IsVital(string name) => name is Head or Chest or Spine or Hip;

    /// <summary>Added to the drawing order of a part's sprites: left limbs lie behind the trunk, right ones before it.</summary>
    public static int OrderOffset(string name) =>
        name.Contains("Left", StringComparison.Ordinal) ? 0 : name.Contains("Right", StringComparison.Ordinal) ? 10 : 5;
}
