using Tumblebones.Game.Core.Grids;

namespace Tumblebones.Game.Gameplay.Hud;

/// <summary>Works the power bar from the pointer. A press that slides off the bar launches nothing.</summary>
public sealed class PowerBarEvent : GridItemEvent
{
    private bool _wasClicked;

    public required Recycled_PowerBar Power { get; init; }

    protected override void DownAction()
    {
        _wasClicked = false;
        Power.LaunchDown();
    }

    protected override bool ClickAction(PointerEvent pointer, SceneObject clicked)
    {
        _wasClicked = true;
        Power.LaunchUp();
        return true;
    }

    protected override void UpAction()
    {
        if (!_wasClicked)
            Power.LaunchCancel();
    }
}
