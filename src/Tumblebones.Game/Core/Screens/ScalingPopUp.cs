namespace Tumblebones.Game.Core.Screens;

/// <summary>A pop-up that looks after itself: its object is active while its body grows, stays and shrinks away.</summary>
public abstract class ScalingPopUp<T> : Singleton<T> where T : ScalingPopUp<T>
{
    /// <summary>The body that scales in and out.</summary>
    public required SceneElement Popup { get; init; }

    /// <summary>False from the moment it begins to shrink, although its buttons can still be hit then.</summary>
    protected bool IsOpen { get; private set; }

    /// <summary>In real time.</summary>
    protected abstract float TransitionSeconds { get; }

    protected Tween Open()
    {
        IsOpen = true;
        SetActive(true);
        Popup.KillTweens();
        return Popup.Scaled(0).ScaleTo(1, TransitionSeconds).Eased(Ease.OutBack);
    }

    protected Tween Close()
    {
        IsOpen = false;
        Popup.KillTweens();
        return Popup.ScaleTo(0, TransitionSeconds).Eased(Ease.InBack).Then(() => SetActive(false));
    }
}
