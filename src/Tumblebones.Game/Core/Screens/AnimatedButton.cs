namespace Tumblebones.Game.Core.Screens;

/// <summary>
/// The standard button: it shrinks while pressed, and fires with a click when it is let go on it. As on any desktop, a
/// press let go elsewhere is taken back. A double click on the button that brought it up under the pointer is no press of
/// its own.
/// </summary>
public sealed class AnimatedButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PressedScale = 0.9f;

    public bool Interactable { get; set; } = true;

    public Action? OnClick { get; set; }

    /// <summary>The part that shrinks: the button's own object unless another is given. Nothing else should scale it.</summary>
    public Transform Tf { get => field ?? Transform; init; }

    /// <summary>Whether a press is in progress.</summary>
    public bool IsClicked { get; private set; }

    /// <summary>Whether it closes its pop-up or leaves its screen, so that Escape can press it (<see cref="BackKey"/>).</summary>
    public bool GoesBack { get; set; }

    /// <summary>Whether it is its card's one free way on, so that Enter can press it (<see cref="EnterKey"/>).</summary>
    public bool GoesOn { get; set; }

    /// <summary>Whether a click on its middle would reach it and make it fire.</summary>
    internal bool CanBeClicked => Interactable && CanFire && App.Input.CouldPress(this);

    private bool CanFire => IsRunning && GetInParents<UIScene>() is not { IsClosing: true };

    /// <summary>Fires the action silently, as long as the button is shown.</summary>
    public void Press()
    {
        if (CanFire)
            OnClick?.Invoke();
    }

    public void OnClickAction()
    {
        App.Log.Info($"Clicked {Owner}");
        AudioManager.Play(clips => clips.BtnClick);
        OnClick?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable || IsClicked || pointer.FollowsOtherPress)
            return;
        IsClicked = true;
        Tf.LocalScale *= PressedScale;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsClicked)
            return;
        EndPress();
        if (Interactable && CanFire && !pointer.WasDragged && IsUnder(pointer.Position))
            OnClickAction();
    }

    /// <summary>Whether the point lies on the button, with nothing in front of it. A released button has its full size again.</summary>
    private bool IsUnder(Vector2 point) => App.Input.ObjectAt(point)?.Transform.IsAtOrBelow(Owner) == true;

    protected override void OnDisable() => EndPress();

    private void EndPress()
    {
        if (IsClicked)
            Tf.LocalScale /= PressedScale;
        IsClicked = false;
    }
}
