using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Game.Core.StartUp;

/// <summary>Goes on to a scene as soon as start-up has reached the menu. A round gets the first level.</summary>
public sealed class SceneShortcut : Component
{
    public required string SceneName { get; init; }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (App.Scenes.Current != SceneNames.Menu)
            return;
        if (SceneName is SceneNames.Gameplay or SceneNames.OnlineFake)
            GameFlowData.Instance.LevelTemplate ??= GameManager.Instance.LoadAsset<Level>(SHOP_TYPE.LEVEL.TemplatePath(0));
        if (SceneName != SceneNames.Menu)
            LoadUIAsync.Instance.Load(SceneName);
        Owner.Destroy();
    }
}
