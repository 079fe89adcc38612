using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Editor.Older;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Progression.Missions;
using Tumblebones.Game.Progression.Tutorials;

namespace Tumblebones.Game.Core;

/// <summary>Changes scene behind a loading overlay. A load that is asked for while one runs is ignored.</summary>
public sealed class LoadUIAsync : SingleInstance<LoadUIAsync>
{
    private const float HoldSeconds = 0.1f;
    private const float FillSeconds = 0.25f;
    private const float LoadingPhysicsStep = 0.02f;

    private SceneLoad? _load;

    public required LoadingBar LoadingBar { get; init; }

    /// <summary>The overlay.</summary>
    public required SceneElement Mask { get; init; }

    /// <summary>The kind of scene entered last. The match and the level editor leave it as it was.</summary>
    public eTypeScene CurrentScene { get; private set; }

    /// <summary>The name of the map that the editor is to open.</summary>
    public string MapName { get; private set; } = "";

    public bool IsLoading => _load is { IsDone: false };

    /// <summary>The loader stays in its canvas, which is what outlives the scenes.</summary>
    protected override bool IsPersistent => false;

    public void LoadMenu() => Load(SceneNames.Menu);

    public void LoadGameplay() => Load(SceneNames.Gameplay);

    /// <summary>Starts a round on a built-in level, at normal speed. While another load runs, nothing changes.</summary>
    public void LoadLevel(Template<Level> level, bool isFreeTrial)
    {
        if (IsLoading)
            return;
        (Time.Scale, Time.FixedStep) = (1, LoadingPhysicsStep);
        (GameFlowData.Instance.LevelTemplate, GameFlowData.Instance.IsFreeTrial) = (level, isFreeTrial);
        LoadGameplay();
    }

    /// <summary>The older editor's way in. The round takes its level from the flow data, whatever is passed here.</summary>
    public void LoadGameplay(int mapIndex, bool fromEditor) => LoadGameplay();

    public void LoadGameplayOnlineFake() => Load(SceneNames.OnlineFake);

    public void LoadMapEditor(string newMapName) => Load(SceneNames.Editor, newMapName);

    /// <summary>Opens the older editor, which finds the map by its name alone.</summary>
    public void LoadMapEditor(int mapIndex, string newMapName) => Load(SceneNames.OlderEditor, newMapName);

    /// <summary>Goes to any scene by its name.</summary>
    /// <exception cref="ArgumentException">There is no such scene; nothing has changed.</exception>
    public void Load(string sceneName, string? mapName = null)
    {
        if (IsLoading)
            return;
        _load = App.Scenes.Load(sceneName, holdActivation: true);
        MapName = mapName ?? MapName;
        MissionProgress.Existing?.Park(this, isShown: sceneName == SceneNames.Menu);
        CoinPane.Existing?.SetActive(sceneName is not (SceneNames.Editor or SceneNames.OlderEditor));
        StartRoutine(LoadYourAsyncScene(_load));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Mask.SetActive(false);
    }

    private IEnumerable<Wait> LoadYourAsyncScene(SceneLoad load)
    {
        LoadingBar.Rewind();
        Mask.SetActive(true);
        Time.Scale = 1;

        // In real time, since the scene that is being left may still pause the game.
        yield return Wait.RealSeconds(HoldSeconds);
        LoadingBar.Finish(FillSeconds, load);
        yield return Wait.Until(() => load.IsDone);

        // The new scene may have asked for another as it started.
        Mask.SetActive(IsLoading);
        Arrive(load.Name);
    }

    /// <summary>A new player can start there, and a test play is not the first round that the tutorial waits for.</summary>
    private static void ClearForOlderEditor()
    {
        Tutorial.Existing?.StandDown();
        EnergyBarUI.SetShown(false);
    }

    private void Arrive(string sceneName)
    {
        switch (sceneName)
        {
            case SceneNames.OlderEditor:
                CurrentScene = eTypeScene.Editor;
                MapSave.Existing?.OpenMap(MapName);
                ClearForOlderEditor();
                break;
            case SceneNames.MapEditor:
                ClearForOlderEditor();
                break;
            case SceneNames.Editor:
                EnergyBarUI.SetShown(false);
                break;
            case SceneNames.Menu:
                CurrentScene = eTypeScene.Home;
                EnergyBarUI.SetShown(GameFlowData.Existing is not { LoadLevelsList: true });
                // The menu has opened its list by now, and the next Home button is to lead home.
                GameFlowData.Existing?.LoadLevelsList = false;
                Tutorial.Existing?.StartCheck();
                break;
            case SceneNames.Gameplay:
                CurrentScene = eTypeScene.Offline;
                break;
        }
    }
}
