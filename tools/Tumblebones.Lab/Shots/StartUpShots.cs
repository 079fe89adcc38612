using Tumblebones.Content;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Lab.Shots;

/// <summary>The two loading screens, the toast and the coin counter, and what a killed game is paid late.</summary>
internal sealed class StartUpShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var starting = new HeadlessHost(app => GameContent.Install(app), studio.NewOptions()))
        {
            starting.Run(0.5f);
            studio.Save("start-up", starting);
        }

        // Goods of every kind that has no pop-up of its own, in the one toast.
        HeadlessOptions owing = studio.NewOptions();
        owing.Preferences.SetInt("LevelFinishCount", 3);
        owing.Preferences.SetInt("Energy", 1);
        owing.Preferences.SetString("Owed", """
            [{ "id": 1, "source": "MissionStage", "reward": { "kits": [0, 3] } },
             { "id": 2, "source": "Ad", "reward": { "energy": 3 } },
             { "id": 3, "source": "Ad", "reward": { "faceSlots": [3] } }]
            """);
        using (var killed = new HeadlessGame(owing))
        {
            killed.Run(0.5f);
            studio.Save("paid-late", killed);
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
