/*
 * Puts together the match against a simulated opponent, much as GameplayScene does for a single
 * round but with the controller, camera, timer and HUD of the match. Screens and shop come first,
 * then the match controller that uses them, then the HUD that uses the controller. The camera
 * button and the opponent's tag are completed last, because both need the HUD.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Online;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Content.Screens.Shops;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Online.Matches;

namespace Tumblebones.Content.Scenes;

/// <summary>The match against a simulated opponent. The level is not part of the scene: the controller spawns it.</summary>
internal static class MatchScene
{
    public static IEnumerable<SceneElement> Build()
    {
        var camera = new IngameCameraOnlineFake();
        var stage = new RoundStage(camera, closesIn: false);
        (MatchScreen screen, ResultScreen result) = (new(), new());
        RideControls controls = screen.Controls;
        var shop = new RideShop(controls);

        // BotOrder is a difference between two drawing orders: added to the order of the riders,
        // it gives that of the opponent.
        var match = new GameControllerOnlineFake
        {
            TimeManager = new GameTimeManagerOnlineFake(),
            ICamera = camera,
            BotOrder = WorldOrder.Opponent - WorldOrder.Riders,
            GameParticles = stage.Particles,
            ExplodeAudio = stage.ExplodeAudio,
            HexaLevels = stage.Hexagons,
            IngameShopUI = shop.Shop,
            CheckShopItem = shop.Notices,
            KitItems = shop.KitItems,
            UIs = screen.Body,
            LbCount = controls.Countdown,
            EjectButton = controls.EjectButton,
            UseKitButton = controls.UseKitButton,
            KitHint = controls.KitHint,
        };
        // The opponent's name is drawn from two sides: the HUD gets the label and the table of
        // handles, and the tag below reads Name2 from it.
        var hud = new IngameUIControllerOnlineFake
        {
            Match = match,
            PBar = controls.PowerBar,
            Simulating = controls.BeforeLaunch,
            GroupBottomSimulating = controls.InFlight,
            KitGrid = controls.KitGrid,
            Scoreboard = screen.Scoreboard,
            Waiting = screen.Waiting,
            LbScoreP1 = screen.PlayerScore,
            LbScoreP2 = screen.OpponentScore,
            NameP2 = screen.OpponentName,
            NameRD = MatchTables.Handles,
            BtnCam = screen.CameraIcon,
            CamP1 = Side.Player.CameraIcon,
            CamP2 = Side.Opponent.CameraIcon,
            Endgame = result.Scene,
            EndgameController = result.Controller,
        };
        screen.CameraButton.Does(hud.PressedChangeCamera);
        // The name is read once, here, so the HUD must already be able to supply it.
        screen.OpponentTag.Text = hud.Name2;

        // One array feeds both the scene manager and the canvas, so a screen added here is managed
        // and shown alike.
        UIScene[] screens = [screen.Scene, result.Scene, shop.KitPurchase, .. shop.Screens];
        Canvas canvas = new Canvas { Order = CanvasOrder.Scene }
            .With(new UISceneManager { Scenes = screens }, GameplayScene.ScreenFlow())
            .Containing(screens);
        // The time manager hangs under the match, so it is not returned as a root.
        match.Containing(match.TimeManager);
        return [stage.Build(controls), canvas, shop.Shop, match, hud, screen.Ticket];
    }
}
