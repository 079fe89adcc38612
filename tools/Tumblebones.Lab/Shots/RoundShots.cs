using Tumblebones.Content.Kits;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Editor;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Lab.Shots;

/// <summary>A round from prop mode to the end screen, and what differs on a level on trial and on a custom level.</summary>
internal sealed class RoundShots : IShotSet
{
    private const int Convertible = 4;
    private const int Bus = 7;

    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(studio.NewOptions());
        PlayerPersistentData save = PlayerPersistentData.Instance;
        (save.LevelFinishCount, save.TutorialState) = (2, TutorialState.HaventSeenCustomFace);

        // A level's first round, for a player who has a ride of their own.
        save.UnlockItem(SHOP_TYPE.VEHICLE.Identifier(Convertible));
        game.EnterRound();
        game.Run(1);
        studio.Save("round-ride-hint", game);

        GameController round = game.EnterRound(vehicle: Convertible, kit: KitCatalogue.PinwheelId);
        BeforeLaunch(studio, game, round);
        Flight(studio, game, round);

        // A kit of which the player has one left, taken along.
        save.GainKit("KIT2", 1);
        save.GainKit("KIT3", 3);
        game.EnterRound(vehicle: Convertible);
        game.Run(0.5f);
        game.Click("Missile");
        game.Run(0.5f);
        studio.Save("round-kit-chosen", game);
        game.Launch();
        game.Run(1.2f);
        studio.Save("round-kit-flight", game);

        game.EnterRound(vehicle: Bus).NextPose();
        game.Run(1.5f);
        studio.Save("round-tall-ride", game);

        // A start that waits in the air over a platform, as the start of a level of one's own has no floor.
        var waiting = new CustomLevel("Waiting", null, default, [new("Platform", new(0, -16), 0, new(50, 6), 0, true)])
        {
            StickmanZonePosition = new(0, CustomLevel.SpawnDrop, 0),
        };
        game.EnterRound(waiting);
        game.Run(1);
        studio.Save("round-custom-waiting", game);

        // A start that stands high over the slope that it leads down.
        var high = new CustomLevel("High", null, default,
        [
            new("Platform", new(10, -45), -20, new(50, 6), 0, true),
            new("Platform", new(60, -62), 0, new(50, 6), 0, true),
        ])
        {
            StickmanZonePosition = new(0, CustomLevel.SpawnDrop, 0),
        };
        game.EnterRound(high);
        game.Run(1);
        studio.Save("round-custom-high", game);

        game.EnterRound(save.CustomLevels[0]);
        game.Run(0.5f);
        studio.Save("round-custom", game);
        game.Click("Pause");
        game.Run(0.5f);
        studio.Save("round-custom-pause", game);
        game.Click("RESUME");
        game.Launch();
        game.AwaitPayout();
        game.Run(2);
        studio.Save("round-end-custom", game);

        // The first level again, at a price that the player has not paid.
        game.App.Resources.Add("Config/Map", """[{ "ID": 0, "Name": "On trial", "Price": 12000 }]""");
        MapConfig.Instance.Init();
        game.EnterRound();
        game.Launch();
        game.AwaitPayout();
        game.Run(4);
        studio.Save("round-end-trial", game);
    }

    private static void BeforeLaunch(Studio studio, HeadlessGame game, GameController round)
    {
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
    }

    private static void Flight(Studio studio, HeadlessGame game, GameController round)
    {
        game.Launch();
        game.Run(2.6f);
        studio.Save("round-flight", game);
        game.Click("Pause");
        game.Run(0.5f);
        studio.Save("round-pause", game);
        game.Click("RESUME");

        game.RunUntil(() => round.ScoreP1.VehicleScore > 0 && round.ScoreP1.BoneBreakScore > 0);
        game.Run(0.5f);
        studio.Save("round-crash", game);

        game.RunUntil(() => round.LbCount is { IsActive: true, Text: "2" }, limitSeconds: 100);
        game.Run(0.3f);
        studio.Save("round-countdown", game);
        game.AwaitPayout();
        game.Run(0.5f);
        studio.Save("round-end", game);
        game.Click("MoreCoins");
        game.WatchAd();
        game.Run(1);
        game.Click("Claim");
        game.Run(1);
        studio.Save("round-end-bonus", game);
    }
}
