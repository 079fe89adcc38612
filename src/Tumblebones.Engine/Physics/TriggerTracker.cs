using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;

namespace Tumblebones.Engine.Physics;

/// <summary>
/// Finds what passed through triggers in a step. The library's sensors will not do: they overlook kinematic bodies, and fast
/// ones that cross them within a step.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld world, Log log)
{
    /// <summary>Shapes are compared at points this many units apart along their way.</summary>
    private const float Stride = 0.5f;

    /// <summary>
    /// Up to so many, going through the triggers is quicker than sifting them out of a heap of solid neighbours.
    /// </summary>
    private const int FewTriggers = 64;

    private readonly List<(Piece Piece, AABB Bounds)> _listed = [];
    private readonly TouchTable _touches = new(log, isForTriggers: true);
    private readonly HashSet<Collider> _triggers = [];
    private readonly List<Collider> _fresh = [];

    public void Note(Collider trigger) => _triggers.Add(trigger);

    public void Forget(Collider collider) => _triggers.Remove(collider);

    public void NoteFresh(Collider scenery)
    {
        scenery.IsFresh = true;
        _fresh.Add(scenery);
    }

    /// <summary>Looks around everything that moved; whatever lies still costs nothing.</summary>
    public void Search(List<Body> bodies)
    {
        if (_triggers.Count == 0)
            return;
        ListTriggers();
        foreach (Collider scenery in _fresh)
            SearchAround(scenery);
        foreach (Body body in bodies)
        {
            for (int i = 0; body.IsStirring && i < body.Colliders.Count; i++)
                SearchAround(body.Colliders[i]);
        }
    }

    /// <param name="contacts">Reported first, while it is still known which scenery is fresh.</param>
    public void ReportAfter(ContactTracker contacts)
    {
        int searched = _fresh.Count;
        contacts.Report();
        _touches.Report();
        for (int i = 0; i < searched; i++)
            _fresh[i].IsFresh = false;
        _fresh.RemoveRange(0, searched);
    }

    private static bool Crossed(Collider collider, Piece other)
    {
        Vector2 travel = (collider.Carrier?.Travel ?? Vector2.Zero) - (other.Collider.Carrier?.Travel ?? Vector2.Zero);
        int samples = 1 + (int)(travel.Length() / Stride);
        for (int i = 0; i < samples; i++)
        {
            if (other.Overlaps(collider, -travel * i / samples))
                return true;
        }
        return false;
    }

    private void SearchAround(Collider collider)
    {
        AABB bounds = collider.SweptBounds();
        if (collider.IsTrigger || _triggers.Count > FewTriggers)
        {
            foreach (Piece piece in world.PiecesNear(bounds))
                Compare(collider, piece);
            return;
        }

        foreach (ref (Piece Piece, AABB Bounds) trigger in CollectionsMarshal.AsSpan(_listed))
        {
            if (AABB.TestOverlap(ref bounds, ref trigger.Bounds))
                Compare(collider, trigger.Piece);
        }
    }

    private void ListTriggers()
    {
        _listed.Clear();
        if (_triggers.Count > FewTriggers)
            return;
        foreach (Collider trigger in _triggers)
        {
            AABB bounds = trigger.SweptBounds();
            foreach (Piece piece in trigger.Pieces)
                _listed.Add((piece, bounds));
        }
    }

    private void Compare(Collider collider, Piece piece)
    {
        Collider other = piece.Collider;
        if ((collider.IsTrigger || other.IsTrigger) && collider.Carrier != other.Carrier && world.LayersMeet(collider, other)
            && !PhysicsWorld.IsIgnored(collider, other) && _touches.IsUnseen(collider, other) && Crossed(collider, piece))
        {
            _touches.See(new Contact(collider, other, default, default, default));
        }
    }
}
