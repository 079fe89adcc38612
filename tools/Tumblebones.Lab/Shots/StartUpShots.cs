using Tumblebones.Content;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Lab.Shots;

/// <summary>The two loading screens, the toast and the coin counter.</summary>
internal sealed class StartUpShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var starting = new HeadlessHost(app => GameContent.Install(app), studio.NewOptions()))
        {
            starting.Run(0.5f);
            studio.Save("start-up", starting);
        }

        using var game = new HeadlessGame(studio.NewOptions());
        NoticePanel.Instance.Show(GameFlowData.Instance.SelectedLangpack["NotEnoughMemoryDialog"]);
        PlayerPersistentData.Instance.Coin += 250;
        game.Run(0.27f);
        studio.Save("toast-and-coins", game);

        game.Run(2);
        LoadUIAsync.Instance.LoadMenu();
        game.Run(0.27f);
        studio.Save("loading", game);
    }
}
