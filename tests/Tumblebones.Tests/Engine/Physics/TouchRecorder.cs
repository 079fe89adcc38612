/*
 * Turns the engine's callbacks into plain values that a test can compare after a run. Most go into
 * one list in the order they arrive; stays are only counted, which keeps that list short.
 */
namespace Tumblebones.Tests.Engine.Physics;

/// <summary>Notes each contact, trigger, click and broken joint that reaches its object.</summary>
internal sealed class TouchRecorder : Component, IPointerClickHandler
{
    public List<string> Events { get; } = [];
    public Contact FirstContact { get; private set; }
    public int Stays { get; private set; }
    public float? BreakForce { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => Events.Add("click");

    protected override void OnContactBegin(Contact contact)
    {
        // Checked before "begin" is added, so a click or trigger noted earlier would leave
        // `FirstContact` at its default.
        if (Events.Count == 0)
            FirstContact = contact;
        Events.Add("begin");
    }

    protected override void OnContactEnd(Contact contact) => Events.Add("end");

    protected override void OnTriggerEnter(Collider other) => Events.Add("enter");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Events.Add("exit");

    protected override void OnJointBreak(float force) => BreakForce = force;
}
