using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Desktop.Launch;

/// <summary>What has to wait for the menu: the word on a damaged save file, and the scene that the command line names.</summary>
public sealed class AfterStartUp : Component
{
    public const string DamagedSaveNotice = "The save file was damaged: starting afresh";

    private readonly string _scene;

    private AfterStartUp(string scene) => _scene = scene;

    /// <param name="scene">The scene to go on to, or null to stay in the menu.</param>
    /// <exception cref="StartupException">There is no such scene.</exception>
    public static void Arrange(Application app, string? scene)
    {
        string[] choices = [.. app.Scenes.Names.Where(name => name != SceneNames.StartUp)];
        if (scene is not null && !choices.Contains(scene))
            throw new StartupException($"--scene needs one of \"{string.Join("\", \"", choices)}\", not \"{scene}\".");

        app.Scenes.Spawn(new AfterStartUp(scene ?? SceneNames.Menu)).Owner.KeepAcrossScenes();
    }

    protected override void OnLateFrame()
    {
        if (App.Scenes.Current != SceneNames.Menu)
            return;

        Owner.Destroy();
        if (App.Preferences.WasDamaged)
            NoticePanel.Instance.Show(DamagedSaveNotice);
        if (_scene != SceneNames.Menu)
            LoadUIAsync.Instance.Load(_scene);
    }
}
