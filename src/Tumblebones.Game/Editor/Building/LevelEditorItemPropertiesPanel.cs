using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Editor.Items;

namespace Tumblebones.Game.Editor.Building;

/// <summary>What can be done to the selected item besides placing it: set its speed, clone it, delete it.</summary>
public sealed class LevelEditorItemPropertiesPanel : Component
{
    private LevelItem? _item;

    public event Action? OnCloneItemClicked;

    public event Action? OnDeleteItemClicked;

    /// <summary>The slider with its text, which only an item with a speed gets.</summary>
    public required SceneElement SpeedControl { get; init; }

    public required Slider Slider { get; init; }

    public required Label SliderText { get; init; }

    public required AnimatedButton CloneButton { get; init; }

    public required AnimatedButton DeleteButton { get; init; }

    public void SetItem(LevelItem item)
    {
        // Taking up the new range moves the slider, which is no wish of the player's.
        _item = null;
        SpeedControl.SetActive(item.MaxSpeed != 0);
        (Slider.Min, Slider.Max, Slider.Value) = (-item.MaxSpeed, item.MaxSpeed, item.CurrentSpeed);
        _item = item;
        SetSpeed(item.CurrentSpeed);
    }

    protected override void OnCreate()
    {
        CloneButton.OnClick += () => OnCloneItemClicked?.Invoke();
        DeleteButton.OnClick += () => OnDeleteItemClicked?.Invoke();
        Slider.ValueChanged += SetSpeed;
    }

    private void SetSpeed(float speed)
    {
        if (_item is null)
            return;
        _item.SetCurrentSpeed((int)speed);
        SliderText.Text = $"SPEED: {_item.CurrentSpeed}";
    }
}
