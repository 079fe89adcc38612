using Tumblebones.Game.Core;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Front.Menus;

/// <summary>The fold-out settings: three switches, and three rows that restyle the menu until it is next loaded.</summary>
public sealed class SettingEvent : Component
{
    private const float ClosedAngle = 45;
    private const int ShapeRow = 0;
    private const int ColorRow = 1;
    private const int PlatformRow = 2;

    private readonly int[] _orders = new int[PlatformRow + 1];
    private float? _closedHeight;

    public delegate void ClickAction(Transform button, Transform pane);

    /// <summary>The real seconds that the pane takes to open or close.</summary>
    public required float SettingRotateDuration { get; init; }

    /// <summary>The height by which the pane grows.</summary>
    public required float SettingPaneHeight { get; init; }

    /// <summary>What the shape row and the colour row restyle.</summary>
    public required IReadOnlyList<Image> Images { get; init; }

    public required Visual PlatformMask { get; init; }
    public required IReadOnlyList<Sprite> Shapes { get; init; }
    public required IReadOnlyList<Color> Colors { get; init; }
    public required IReadOnlyList<Color> PlatformColors { get; init; }

    /// <summary>These three lists have an entry for each row: shape, colour, platform colour.</summary>
    public required IReadOnlyList<Label> OrderTexts { get; init; }
    public required IReadOnlyList<Graphic> LeftBtn { get; init; }
    public required IReadOnlyList<Graphic> RightBtn { get; init; }

    /// <summary>These three markers are shown while their switch is off.</summary>
    public required SceneElement SoundState { get; init; }
    public required SceneElement VibrateState { get; init; }
    public required SceneElement SlowState { get; init; }

    /// <summary>What lies behind the open pane.</summary>
    public required Graphic SettingPanel { get; init; }

    /// <summary>The colour of an arrow that has somewhere to go.</summary>
    public Color Active { get; init; } = new(0.16f, 0.792f, 0.194f, 1);

    public Color Inactive { get; init; } = new(0.358f, 0.358f, 0.358f, 1);

    /// <summary>What the next click on the settings button does.</summary>
    public ClickAction NextShowingOption => SettingPanel.Enabled ? ShowOff : ShowOn;

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;

    /// <param name="buttonTransform">The settings button. The pane is the first child of its parent.</param>
    public void OnClick(Transform buttonTransform)
    {
        if (buttonTransform.Parent?.Children[0] is { } pane)
            NextShowingOption(buttonTransform, pane);
    }

    public void ShowOn(Transform button, Transform pane)
    {
        SettingPanel.Enabled = true;
        pane.SetActive(true);
        Fold(button, angle: 0, pane, SettingPaneHeight);
    }

    public void ShowOff(Transform button, Transform pane)
    {
        SettingPanel.Enabled = false;
        Fold(button, ClosedAngle, pane, growth: 0).Then(() => pane.SetActive(false));
    }

    public void SoundToggles()
    {
        Recycled_MenuUIController.Instance.Sound();
        AudioManager.Instance.SetStateSoundFx();
        ShowSwitches();
    }

    public void VibrateToggle()
    {
        Save.Vibrate = Save.Vibrate == 0 ? 1 : 0;
        if (Save.Vibrate == 0)
            KesmoBridge.Instance.LogEvent("toggle_vibrate");
        ShowSwitches();
    }

    public void SlowToggle()
    {
        Recycled_MenuUIController.Instance.Slow();
        ShowSwitches();
    }

    /// <param name="dir">-1 for the left arrow, 1 for the right.</param>
    public void ChangeShape(int dir)
    {
        Sprite shape = Step(ShapeRow, dir, Shapes);
        foreach (Image image in Images)
            image.Sprite = shape;
    }

    /// <inheritdoc cref="ChangeShape"/>
    public void ChangeColor(int dir)
    {
        Color color = Step(ColorRow, dir, Colors);
        foreach (Image image in Images)
            image.Color = color;
    }

    /// <inheritdoc cref="ChangeShape"/>
    public void ChangePlatformColor(int dir) => PlatformMask.Color = Step(PlatformRow, dir, PlatformColors);

    protected override void OnStart()
    {
        ShowSwitches();
        ChangeShape(0);
        ChangeColor(0);
        ChangePlatformColor(0);
    }

    /// <summary>The pane heads for a fixed height, so that a click half way leaves it none the shorter.</summary>
    private Tween Fold(Transform button, float angle, Transform pane, float growth)
    {
        _closedHeight ??= pane.Size.Y;
        button.KillTweens();
        pane.KillTweens();
        button.RotateTo(angle, SettingRotateDuration);
        Vector2 size = pane.Size with { Y = _closedHeight.Value + growth };
        return pane.TweenTo(() => pane.Size, value => pane.Size = value, size, SettingRotateDuration);
    }

    private T Step<T>(int row, int dir, IReadOnlyList<T> choices)
    {
        int order = _orders[row] = Math.Clamp(_orders[row] + dir, 0, choices.Count - 1);
        OrderTexts[row].Text = $"{order + 1}";
        LeftBtn[row].Color = order > 0 ? Active : Inactive;
        RightBtn[row].Color = order < choices.Count - 1 ? Active : Inactive;
        return choices[order];
    }

    private void ShowSwitches()
    {
        SoundState.SetActive(!Save.Sound);
        VibrateState.SetActive(Save.Vibrate == 0);
        SlowState.SetActive(!Save.Slow);
    }
}
