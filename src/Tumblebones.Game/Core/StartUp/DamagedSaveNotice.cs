using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Game.Core.StartUp;

/// <summary>Tells the player, once the menu is up, why their progress is gone.</summary>
public sealed class DamagedSaveNotice : Component
{
    public const string Text = "The save file was damaged: starting afresh";

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (App.Scenes.Current != SceneNames.Menu)
            return;
        NoticePanel.Instance.Show(Text);
        Owner.Destroy();
    }
}
