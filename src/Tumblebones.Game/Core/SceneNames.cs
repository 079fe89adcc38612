namespace Tumblebones.Game.Core;

/// <summary>The names under which the scenes are registered.</summary>
public static class SceneNames
{
    public const string StartUp = "startup";
    public const string Menu = "menu";
    public const string Gameplay = "gameplay";
    public const string OnlineFake = "OnlineFake";
    public const string Editor = "EditorNew";
    public const string OlderEditor = "editor";

    /// <summary>The older editor's list of maps.</summary>
    public const string MapEditor = "Map Editor";

    /// <summary>Where the older shops can be tried out. Nothing in the game leads to it.</summary>
    public const string OlderShops = "OlderShops";

    /// <summary>Where the older login calendar can be tried out. Nothing in the game leads to it.</summary>
    public const string OlderCalendar = "OlderCalendar";
}
