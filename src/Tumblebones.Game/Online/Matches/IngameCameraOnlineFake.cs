using Tumblebones.Game.Gameplay.Cameras;

namespace Tumblebones.Game.Online.Matches;

/// <summary>The camera of a match, which follows one rider or the other.</summary>
public sealed class IngameCameraOnlineFake : FollowCamera
{
    public static IngameCameraOnlineFake? Instance => Application.Current.Instances.Get<IngameCameraOnlineFake>();

    /// <summary>The rider that is followed: 0 for the player, 1 for the opponent.</summary>
    public int Target { get; private set; }

    public bool FollowsPlayer => Target == 0;

    public override Transform? DollTarget =>
        GameControllerOnlineFake.Instance is { CurrentDoll: not null } match
            ? match.RiderOf(FollowsPlayer).Doll?.TransformToFollow
            : null;

    public void ChangeTarget() => Target = 1 - Target;

    protected override void OnCreate()
    {
        base.OnCreate();
        App.Instances.Set(this);
    }
}
