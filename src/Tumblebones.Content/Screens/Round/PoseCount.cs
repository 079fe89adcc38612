using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Content.Screens.Round;

/// <summary>
/// Makes the caption of the pose arrows say which of the ride's poses the doll takes and how many it has, as "Pose 2/6":
/// some poses differ by little, and a ride with one pose leaves the arrows nothing to do.
/// </summary>
public sealed class PoseCount : Component
{
    public required Label Caption { get; init; }

    /// <summary>What the caption shows, so that a new text is made only when it changes.</summary>
    private (int Pose, int Count)? _shown;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        (int, int)? seen = RoundDirector.Current?.CurrentDoll is { } doll && doll.Anima.GetMaxPose(doll.SavedPrefix) is > 0 and var count
            ? (Math.Clamp(doll.CurrentPose, 0, count - 1) + 1, count)
            : null;
        if (seen == _shown)
            return;
        _shown = seen;
        Caption.Text = seen is var (pose, poses) ? $"Pose {pose}/{poses}" : "Pose";
    }
}
