using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Editor;

namespace Tumblebones.Game.Core.StartUp;

/// <summary>Starts the game: prepares the first run, fills the catalogues and goes to the menu behind a loading bar.</summary>
public sealed class Launcher : Component
{
    private const string PreparedKey = "IsCreateFolder";
    private const int MenuScene = 1;
    private const int FrameRate = 60;
    private const float HoldSeconds = 1;
    private const float FillSeconds = 0.5f;

    private static readonly string[] SampleLevels = ["DeathCircle", "DeathSpeed", "ChainSaw"];

    public required LoadingBar LoadingBar { get; init; }

    /// <summary>Whether the folders and sample levels of the first run are still to be made.</summary>
    public bool IsCreateFolder => App.Preferences.GetInt(PreparedKey) == 0;

    /// <param name="scene">The scene's number.</param>
    public void LoadLevel(int scene)
    {
        LoadingBar.Rewind();
        StartRoutine(Load(App.Scenes.Load(App.Scenes.Names[scene], holdActivation: true)));
    }

    /// <summary>Gives the player a sample level, unless there is a level of that name already.</summary>
    /// <exception cref="IOException">The sample is missing or could not be written.</exception>
    public void CopyFileMapEditor(string mapName)
    {
        string path = CustomLevelsManager.GetPath(mapName);
        if (App.Data.Exists(path))
            return;
        App.Data.WriteAllBytes(path, App.Resources.Load<byte[]>(mapName) ?? throw new IOException("There is no such sample."));
    }

    protected override void OnStart()
    {
        App.TargetFrameRate = FrameRate;
        App.Log.IsEnabled = false;
        if (IsCreateFolder)
            PrepareFirstRun();
        LoadLevel(MenuScene);
        SkinConfig.Instance.Init();
        VehicleConfig.Instance.Init();
        MapConfig.Instance.Init();
        PropConfig.Instance.Init();
    }

    /// <summary>Whatever fails is tried again at the next start.</summary>
    private void PrepareFirstRun()
    {
        bool isComplete = true;
        foreach (string folder in new[] { CustomFaceFiles.Folder, CustomLevelsManager.Folder })
            isComplete &= TryCreate(folder, App.Data.CreateFolder);
        foreach (string sample in SampleLevels)
            isComplete &= TryCreate(sample, CopyFileMapEditor);
        if (isComplete)
            App.Preferences.SetInt(PreparedKey, 1);
    }

    private bool TryCreate(string name, Action<string> create)
    {
        try
        {
            create(name);
            return true;
        }
        catch (IOException error)
        {
            App.Log.Error($"\"{name}\" could not be created. {error.Message}");
            return false;
        }
    }

    private IEnumerable<Wait> Load(SceneLoad load)
    {
        yield return Wait.Seconds(HoldSeconds);
        App.Log.Guard(PlayerPersistentData.Instance.LoadLevelEditor);
        LoadingBar.Finish(FillSeconds, load);
    }
}
