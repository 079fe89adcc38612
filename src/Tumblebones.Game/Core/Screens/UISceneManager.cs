using Tumblebones.Game.Progression.Missions;

namespace Tumblebones.Game.Core.Screens;

/// <summary>Prepares every screen of a scene, and shows the first: the scene's home screen.</summary>
public sealed class UISceneManager : Component
{
    public static UISceneManager Instance =>
        Application.Current.Instances.Get<UISceneManager>()
        ?? throw new InvalidOperationException($"This scene has no {nameof(UISceneManager)}.");

    public required IReadOnlyList<UIScene> Scenes { get; init; }

    /// <summary>Changes scene directly, without the loading overlay.</summary>
    public void OpenMapEditor()
    {
        App.Scenes.Load(SceneNames.MapEditor);
        MissionProgress.Existing?.Park(LoadUIAsync.Instance, isShown: false);
    }

    protected override void OnCreate() => App.Instances.Claim(this);

    protected override void OnStart()
    {
        foreach (UIScene scene in Scenes)
            scene.Prepare();
        Scenes[0].SetActive(true);
    }
}
