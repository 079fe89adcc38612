namespace Tumblebones.Engine.Input;

/// <summary>The mouse's main button, or the first finger, at one moment.</summary>
/// <param name="Position">The screen point.</param>
/// <param name="Delta">For a drag, how far it has moved since the last event.</param>
/// <param name="Target">The object under it; an event goes to the nearest handler on or above that object.</param>
/// <param name="WasDragged">Whether a drag handler has taken this press over, so that it is no click.</param>
/// <param name="FollowsOtherPress">
/// Whether a press came as the second or third of a double or triple click, on something other than the first went to,
/// which has come up under the pointer in the meantime: the close button of the card that the first click opened, say.
/// </param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta, SceneObject? Target, bool WasDragged, bool FollowsOtherPress = false)
{
    /// <summary>
    /// How soon after the first press of a double or triple click, in real seconds, a press comes that belongs to it.
    /// Presses that go on for longer are presses of their own, however quick.
    /// </summary>
    public const float DoubleClickSeconds = 0.5f;
}
