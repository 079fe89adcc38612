using Tumblebones.Content;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Progression.Logins;

namespace Tumblebones.Lab;

/// <summary>The whole game without a window, for the lab's commands and the tests.</summary>
public class HeadlessGame : HeadlessHost
{
    private readonly string _scene;

    /// <summary>
    /// Starts the game for a returning player, and runs it until it has arrived in a scene. The tutorial is done, and until the
    /// date changes nothing opens by itself unless the options hold a "DailyReward" of their own.
    /// </summary>
    public HeadlessGame(HeadlessOptions? options = null, string scene = SceneNames.Menu)
        : this(scene, Returning(options ?? new()))
    {
    }

    private HeadlessGame(string scene, HeadlessOptions? options, string? settlesIn = null)
        : base(app => GameContent.Install(app, scene), options)
    {
        _scene = scene;
        AwaitScene(settlesIn ?? scene);
    }

    /// <summary>Starts the game on nothing but what the options hold, so that a new player gets the tutorial.</summary>
    /// <param name="settlesIn">The scene that the game goes on to by itself, if it does not stay in the one it starts in.</param>
    public static HeadlessGame FreshInstall(
        HeadlessOptions? options = null, string scene = SceneNames.Menu, string? settlesIn = null) =>
        new(scene, options, settlesIn);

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

    private static HeadlessOptions Returning(HeadlessOptions options)
    {
        options.Preferences.SetInt(nameof(TutorialState), (int)TutorialState.HaventSeenCustomFace);
        if (!options.Preferences.Has("DailyReward"))
        {
            // Today's reward is collected and its day has begun, so that only a later date brings the next.
            var today = DateOnly.FromDateTime(options.Clock.GetLocalNow().DateTime);
            options.Preferences.SetString("DailyReward", new LoginRecord(today, 0).ToString());
            options.Preferences.SetInt("LastRollover", today.DayNumber);
            options.Preferences.SetInt("OpenDailyDeal", 0);
        }
        return options;
    }
}
