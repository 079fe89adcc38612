namespace Tumblebones.Game.Gameplay.Dolls;

/// <summary>Knows whether its body rests on the ground, directly or through other bodies.</summary>
public class GroundDetector : Component
{
    /// <summary>The detectors linked below this one.</summary>
    public List<GroundDetector> ListNext { get; } = [];

    public bool TouchGround { get; private protected set; }

    /// <summary>The detector of the last thing touched that was not ground.</summary>
    public GroundDetector? Colliding { get => field.OrNull(); private set; }

    /// <summary>Links each detector in a tree from the one on its parent object.</summary>
    public static void CreateGDLinks(SceneElement root)
    {
        foreach (GroundDetector detector in root.GetAllInChildren<GroundDetector>())
            detector.Transform.Parent?.Get<GroundDetector>()?.AddLink(detector);
    }

    public void AddLink(GroundDetector next)
    {
        if (!ListNext.Contains(next))
            ListNext.Add(next);
    }

    /// <param name="visited">The detectors asked so far; this one and those it asks are added.</param>
    public bool CheckForGrounded(List<GroundDetector> visited)
    {
        if (IsDestroyed || visited.Contains(this))
            return false;
        visited.Add(this);
        if (TouchGround)
            return true;
        foreach (GroundDetector next in ListNext)
        {
            if (next.CheckForGrounded(visited))
                return true;
        }
        return Colliding?.CheckForGrounded(visited) ?? false;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (TouchGround)
            return;
        SceneObject other = contact.OtherObject;
        TouchGround = other.Get<Ground>() is not null;
        Colliding = other.Get<GroundDetector>() ?? other.Transform.Parent?.Get<GroundDetector>();
    }

    protected override void OnContactEnd(Contact contact)
    {
        Colliding = null;
        if (contact.OtherObject.Get<Ground>() is not null)
            TouchGround = false;
    }
}
