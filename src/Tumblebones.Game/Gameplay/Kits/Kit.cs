using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Game.Gameplay.Kits;

/// <summary>A booster that is fixed to a part of the doll for one launch. Its body is kinematic until then.</summary>
public class Kit : InstantiateObject
{
    private Doll? _wearer;

    /// <summary>The uses that are left.</summary>
    public required int UseCount { get; set; }

    /// <summary>The name of the body part that carries it.</summary>
    public required string PartToAttach { get; init; }

    public required Vector2 LocalAttachPosition { get; init; }

    protected Body Body => field ??= Require<Body>();

    /// <summary>Rides along with the part while the doll poses.</summary>
    public void Attach(Doll doll)
    {
        Transform.SetParent(doll.GetPart(PartToAttach));
        (Transform.LocalPosition, Transform.LocalRotation) = (LocalAttachPosition, 0);
    }

    /// <summary>Becomes a body of its own that pulls and pushes the part.</summary>
    public void StartSimulate(Doll doll)
    {
        _wearer = doll;
        Transform.SetParent(null);
        Owner.Add(new FixedJoint { ConnectedBody = doll.GetPart(PartToAttach).Body });
        Body.IsKinematic = false;
    }

    /// <summary>Uses the kit, and returns the uses that are left. It is safe to ask a kit that has exploded.</summary>
    public virtual int UseKit() => 0;

    /// <summary>Lets go of the doll.</summary>
    public void Detach() => Get<FixedJoint>()?.Remove();

    /// <summary>Pushes straight up for a while, and then calls back.</summary>
    protected IEnumerable<Wait> Thrust(float force, float seconds, Action ended)
    {
        // No kit can lift a vehicle, so it pulls the doll off.
        _wearer.OrNull()?.LetGo();
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.FixedStep)
        {
            yield return Wait.PhysicsStep;
            Body.Push(Vector2.UnitY * force * Time.Scale);
        }
        ended();
    }
}
