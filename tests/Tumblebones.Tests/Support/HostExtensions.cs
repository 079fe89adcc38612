using Tumblebones.Engine.Hosting;
using Tumblebones.Engine.Platform.Offline;
using Tumblebones.Game.Core;

namespace Tumblebones.Tests.Support;

/// <summary>What tests of every feature look at in a running game, and how they get about in it.</summary>
internal static class HostExtensions
{
    /// <summary>Long enough for any screen or pop-up to open or close.</summary>
    private const float TransitionSeconds = 0.6f;

    extension(HeadlessHost game)
    {
        public PlayerPersistentData Save => game.Find<PlayerPersistentData>();
        public RecordingAnalytics Analytics => (RecordingAnalytics)game.App.Platform.Analytics;

        /// <summary>The analytics events so far, written out with their parameters.</summary>
        public IReadOnlyList<string> Events => [.. game.Analytics.Events.Select(recorded => recorded.ToString())];

        public bool Shows(string name) => game.FindAll(name).Any();

        public string TextOf(string label) => game.Find(label).Require<Label>().Text;

        /// <summary>The words on a control, in the order of its labels.</summary>
        public string Caption(SceneElement control) =>
            string.Join(" ", control.GetAllInChildren<Label>().Where(label => label.IsActive).Select(label => label.Text));

        /// <summary>A list that is filled with the clips played from now on.</summary>
        public List<AudioClip> Listen()
        {
            List<AudioClip> clips = [];
            game.App.Audio.Played += clips.Add;
            return clips;
        }

        /// <summary>Clicks each in turn, and waits for what it opens or closes.</summary>
        public void Tap(params string[] names)
        {
            foreach (string name in names)
            {
                game.Click(name);
                game.Settle();
            }
        }

        public void Tap(SceneElement element)
        {
            game.Click(element);
            game.Settle();
        }

        /// <summary>Taps where an element is, whatever takes the pointer there.</summary>
        public void TapAt(SceneElement element)
        {
            game.Click(game.PointOf(element));
            game.Settle();
        }

        public void Settle() => game.Run(TransitionSeconds);

        /// <summary>The screen rectangle that a visual is drawn in, in the world or on a canvas.</summary>
        public Rect OnScreen(Visual visual)
        {
            Rect drawn = visual.LocalBounds!.Value.Transformed(visual.Transform.Matrix);
            return visual.GetInParents<Canvas>() is null && game.App.Instances.Get<Camera>() is { } camera
                ? camera.ToScreen(drawn)
                : drawn;
        }
    }

    extension(HeadlessOptions options)
    {
        /// <summary>Adds preferences to start with, each a number or a text.</summary>
        public HeadlessOptions Storing(params (string Key, object Value)[] stored)
        {
            foreach ((string key, object value) in stored)
            {
                if (value is int number)
                    options.Preferences.SetInt(key, number);
                else
                    options.Preferences.SetString(key, (string)value);
            }
            return options;
        }
    }
}
