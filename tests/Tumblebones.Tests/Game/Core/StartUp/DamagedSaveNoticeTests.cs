/*
 * Starts the whole game on a save file with the given content and checks, once the menu is
 * reached, whether the damage notice is among the texts shown.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.StartUp;

namespace Tumblebones.Tests.Game.Core.StartUp;

public sealed class DamagedSaveNoticeTests
{
    [Theory]
    [InlineData("", false)]
    [InlineData("Not what a save file looks like.", true)]
    public void The_menu_speaks_of_the_save_file_only_when_it_was_damaged(string content, bool isTold)
    {
        using var folder = new TemporaryFolder();
        // Has to be there before Preferences opens it. An empty file passes without a notice.
        File.WriteAllText(folder.PathOf("save.db"), content);
        using var preferences = Preferences.Open(folder.PathOf("save.db"), report: _ => { });
        using var game = new HeadlessGame(new() { Preferences = preferences });

        game.RunUntil(() => game.App.Scenes.Current == SceneNames.Menu);

        Assert.Equal(isTold, game.Texts().Contains(DamagedSaveNotice.Text));
    }
}
