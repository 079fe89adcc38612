using Tumblebones.Content.Kits;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Lab.Shots;

/// <summary>A round from prop mode to the end screen.</summary>
internal sealed class RoundShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(studio.NewOptions());
        PlayerPersistentData.Instance.LevelFinishCount = 2;
        GameController round = game.EnterRound(kit: KitCatalogue.PinwheelId);
        game.Run(1);
        game.Press(game.Find("PowerBar"));
        game.Run(0.42f);
        studio.Save("round-ready", game);
        game.MovePointer(game.App.Screen.Size / 2);
        game.Release();

        game.Click("Props");
        round.PlaceProp(0, round.CurrentLevel.Placers[0]);
        game.Run(1.5f);
        studio.Save("round-props", game);
        game.Click("READY");
        game.Run(1);

        game.Launch();
        game.Run(1.6f);
        studio.Save("round-flight", game);
        game.Click("Pause");
        game.Run(0.5f);
        studio.Save("round-pause", game);
        game.Click("RESUME");

        game.RunUntil(() => round.LbCount is { IsActive: true, Text: "2" }, 100);
        game.Run(0.3f);
        studio.Save("round-countdown", game);
        game.AwaitPayout();
        game.Run(0.5f);
        studio.Save("round-end", game);
    }
}
