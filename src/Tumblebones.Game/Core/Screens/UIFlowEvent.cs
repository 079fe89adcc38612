namespace Tumblebones.Game.Core.Screens;

/// <summary>A way of opening and closing screens.</summary>
public interface UIFlowEvent
{
    void OnOpenClick(UIScene scene);

    void OnExitClick(UIScene scene);
}
