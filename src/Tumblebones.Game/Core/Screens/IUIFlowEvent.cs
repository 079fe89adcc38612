namespace Tumblebones.Game.Core.Screens;

/// <summary>A way of opening and closing screens.</summary>
public interface IUIFlowEvent
{
    void OnOpenClick(UIScene scene);

    void OnExitClick(UIScene scene);
}
