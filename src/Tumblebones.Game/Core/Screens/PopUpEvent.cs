namespace Tumblebones.Game.Core.Screens;

/// <summary>Opens and closes pop-ups over a darkened background. Times are real seconds.</summary>
public sealed class PopUpEvent : Singleton<PopUpEvent>, UIFlowEvent
{
    public required float PopUpDuration { get; init; }
    public required float FadeDuration { get; init; }

    /// <summary>The mask's opacity, from 0 to 1.</summary>
    public required float FadeValue { get; init; }

    public required float WipeDuration { get; init; }
    public required float PopDuration { get; init; }

    public void OnOpenClick(UIScene scene) => PopUpOn(scene);

    /// <param name="scene">A position in the scene's list of screens.</param>
    public void OnOpenClick(int scene) => PopUpOn(UISceneManager.Instance.Scenes[scene]);

    public void OnExitClick(UIScene scene) => PopUpOff(scene);

    /// <summary>Opens a pop-up, also one that is just closing.</summary>
    public void PopUpOn(UIScene scene)
    {
        scene.Scaled(1).BeginOpening();
        scene.BgMask?.Scaled(1).Color = Color.Black.WithAlpha(FadeValue);
        scene.Transition.Add(PanelOf(scene).Scaled(0).ScaleTo(1, PopUpDuration))
            .Eased(Ease.OutBack)
            .Then(() => scene.BringPartsIn(WipeDuration, PopDuration));
    }

    public void PopUpOff(UIScene scene)
    {
        scene.BeginClosing();
        if (scene.BgMask is { } mask)
            scene.Transition.Add(mask.FadeTo(0, FadeDuration));
        scene.Transition.Add(PanelOf(scene).ScaleTo(0, PopUpDuration)).Eased(Ease.InBack).Then(scene.OnClosed);
    }

    /// <summary>Of a pop-up that is a mask and a panel, only the panel grows and shrinks.</summary>
    private static Transform PanelOf(UIScene scene) =>
        scene is { BgMask: not null, Transform.Children: [_, var panel] } ? panel : scene.Transform;
}
