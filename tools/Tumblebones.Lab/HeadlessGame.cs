using Tumblebones.Content;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;

namespace Tumblebones.Lab;

/// <summary>The whole game without a window, for the lab's commands and the tests.</summary>
public sealed class HeadlessGame : HeadlessHost
{
    private readonly string _scene;

    /// <summary>Starts the game and runs it until it has arrived in a scene.</summary>
    public HeadlessGame(HeadlessOptions? options = null, string scene = SceneNames.Menu)
        : base(app => GameContent.Install(app, scene), options)
    {
        _scene = scene;
        AwaitScene(scene);
    }

    /// <summary>Runs until a scene is shown and the loading overlay has gone.</summary>
    public void AwaitScene(string scene) =>
        RunUntil(() => App.Scenes.Current == scene && !LoadUIAsync.Instance.IsLoading);

    /// <summary>Goes to a scene through the loader.</summary>
    public void Enter(string scene)
    {
        App.MakeCurrent();
        LoadUIAsync.Instance.Load(scene);
        AwaitScene(scene);
    }

    public override void Restart(TimeSpan after = default)
    {
        base.Restart(after);
        AwaitScene(_scene);
    }
}
