namespace Tumblebones.Engine.Physics;

/// <summary>
/// The pairs of colliders that touch. It is told what was seen in a step, however often and between whichever pieces, and
/// reports each pair's beginning, staying and end once.
/// </summary>
internal sealed class TouchTable(Log log, bool isForTriggers)
{
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<long, int> _places = [];

    /// <summary>Whether this step has yet to hear of the pair.</summary>
    public bool IsUnseen(Collider a, Collider b) => !_places.TryGetValue(Key(a, b), out int place) || !_touches[place].IsSeen;

    public void See(in Contact contact)
    {
        long key = Key(contact.Own, contact.Other);
        if (_places.TryAdd(key, _touches.Count))
            _touches.Add(new Touch(contact, IsNew: true, IsSeen: true));
        else
            _touches[_places[key]] = new Touch(contact, IsNew: false, IsSeen: true);
    }

    /// <summary>Ends come first, so that a body that steps from one collider to the next is left touching the second.</summary>
    public void Report()
    {
        int kept = 0;
        for (int i = 0; i < _touches.Count; i++)
        {
            Touch touch = _touches[i];
            long key = Key(touch.Contact.Own, touch.Contact.Other);
            if (touch.IsSeen || (IsResting(touch.Contact.Own) && IsResting(touch.Contact.Other)))
            {
                _places[key] = kept;
                _touches[kept++] = touch;
                continue;
            }
            _places.Remove(key);
            Tell(TouchPhase.End, touch.Contact);
        }
        _touches.RemoveRange(kept, _touches.Count - kept);

        for (int i = 0; i < _touches.Count; i++)
        {
            Touch touch = _touches[i];
            _touches[i] = touch with { IsNew = false, IsSeen = false };
            if (touch.IsSeen || isForTriggers)
                Tell(touch.IsNew ? TouchPhase.Begin : TouchPhase.Stay, touch.Contact);
        }
    }

    private static long Key(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    private static bool IsResting(Collider collider) => collider is { IsRunning: true, IsStirring: false };

    private void Tell(TouchPhase phase, in Contact contact)
    {
        TellOwnSide(phase, contact);
        TellOwnSide(phase, contact.Mirrored);
    }

    private void TellOwnSide(TouchPhase phase, in Contact contact)
    {
        TellObject(contact.Own.Owner, phase, contact);
        if (contact.Own.Carrier is { } body && body.Owner != contact.Own.Owner)
            TellObject(body.Owner, phase, contact);
    }

    private void TellObject(SceneObject target, TouchPhase phase, in Contact contact)
    {
        for (int i = 0; i < target.ComponentList.Count; i++)
        {
            if (target.ComponentList[i] is { IsRunning: true } listener and not PhysicsComponent)
            {
                log.Guard(
                    (listener, isForTriggers, phase, contact),
                    static call => call.listener.Touch(call.isForTriggers, call.phase, call.contact));
            }
        }
    }

    private readonly record struct Touch(Contact Contact, bool IsNew, bool IsSeen);
}
