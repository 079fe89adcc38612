namespace Tumblebones.Game.Core.Screens;

/// <summary>Opens and closes full screens, and keeps the menu out of the way while any is open. Times are real seconds.</summary>
public sealed class UISceneEvent : Singleton<UISceneEvent>, UIFlowEvent
{
    private const float ButtonStagger = 0.05f;

    private readonly Transition _menu = new();

    /// <summary>The number of full screens that are open.</summary>
    public int BaseStackCount { get; set => field = Math.Max(value, 0); }

    /// <summary>The three edge areas rest at the anchored position 0 on the axis along which they leave.</summary>
    public SceneElement? RightArea { get; init; }
    public SceneElement? LeftArea { get; init; }
    public SceneElement? BelowArea { get; init; }
    public IReadOnlyList<SceneElement> MiddleButtons { get; init; } = [];

    public Easing EaseOn { get; init; } = Ease.OutBack;
    public Easing EaseOff { get; init; } = Ease.InBack;

    /// <summary>How long the menu waits for a closing screen's sliding parts.</summary>
    public required float MenuWaitTime { get; init; }

    /// <summary>How long the menu takes to leave or return.</summary>
    public required float Duration { get; init; }

    /// <summary>How far the edge areas move out.</summary>
    public required float OutPos { get; init; }

    public required float WipeDuration { get; init; }
    public required float PopDuration { get; init; }

    public void OnOpenClick(UIScene scene)
    {
        if (BaseStackCount == 0)
            MenuOff();
        SceneOn(scene);
    }

    /// <summary>Closes a screen, and brings the menu back after the last. A screen that is not open is left alone.</summary>
    public void OnExitClick(UIScene scene)
    {
        if (!IsOpen(scene))
            return;
        if (BaseStackCount == 1)
            MenuOn(scene);
        SceneOff(scene);
    }

    /// <summary>Opens a screen and leaves the menu where it is.</summary>
    public void SceneOn(UIScene scene)
    {
        BaseStackCount++;
        scene.BeginOpening();
        scene.BringPartsIn(WipeDuration, PopDuration);
    }

    public void SceneOff(UIScene scene)
    {
        if (!IsOpen(scene))
            return;
        BaseStackCount--;
        scene.MaskBack();
        scene.BeginClosing();

        Tween? last = null;
        foreach ((SceneElement part, Vector2 outside) in scene.WipedList.Zip(scene.WipedPosList))
            last = scene.Transition.Add(part.MoveTo(outside, WipeDuration).Eased(Ease.InBack));
        if (last is null)
            scene.SetActive(false);
        else
            last.Then(() => scene.SetActive(false));
    }

    public void MenuOff() => MoveMenu(OutPos, buttonScale: 0, MiddleButtons, EaseOff, delay: 0);

    /// <param name="scene">The screen that is closing.</param>
    public void MenuOn(UIScene scene) =>
        MoveMenu(0, buttonScale: 1, MiddleButtons.Reverse(), EaseOn, delay: scene.WipedList.Count > 0 ? MenuWaitTime : 0);

    /// <summary>Shown, and not on its way out.</summary>
    private static bool IsOpen(UIScene scene) => scene is { IsActive: true, IsClosing: false };

    private void MoveMenu(float distance, float buttonScale, IEnumerable<SceneElement> buttons, Easing ease, float delay)
    {
        _menu.Cancel();
        Run(RightArea?.MoveXTo(distance, Duration), delay);
        Run(LeftArea?.MoveXTo(-distance, Duration), delay);
        Run(BelowArea?.MoveYTo(-distance, Duration), delay);
        foreach ((int index, SceneElement button) in buttons.Index())
            Run(button.ScaleTo(buttonScale, Duration), delay + ButtonStagger * index);

        void Run(Tween? tween, float after)
        {
            if (tween is not null)
                _menu.Add(tween.Eased(ease).Delayed(after));
        }
    }
}
