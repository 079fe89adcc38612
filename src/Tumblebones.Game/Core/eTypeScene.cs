namespace Tumblebones.Game.Core;

/// <summary>The kinds of scene that the loader tells apart.</summary>
public enum eTypeScene
{
    Home,
    Editor,
    OfflineEditor,
    Offline,
    OnlineFake,
}
