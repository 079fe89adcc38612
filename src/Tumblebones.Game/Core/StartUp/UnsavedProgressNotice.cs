using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Core.StartUp;

/// <summary>
/// Tells the player, for as long as their progress cannot be written, that it is not being saved, so that they do not quit
/// into a loss. The save goes on trying; once a write goes through, it says no more.
/// </summary>
public sealed class UnsavedProgressNotice : Component
{
    public const string Text = "Progress could not be saved. Is the disk full?";

    /// <summary>How often it is said again while writes fail, in real seconds.</summary>
    private const float Interval = 20;

    private float? _nextAt;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (!App.Preferences.IsFailing)
            _nextAt = null;
        // What is said behind the loading screen goes unseen.
        else if (Time.RealNow >= (_nextAt ?? 0) && App.Scenes.Current != SceneNames.StartUp
            && LoadUIAsync.Existing is not { IsLoading: true } && NoticePanel.Existing is { } notice)
        {
            notice.Show(Text);
            _nextAt = Time.RealNow + Interval;
        }
    }
}
