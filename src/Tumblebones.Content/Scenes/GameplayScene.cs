/*
 * Puts together the round for one player: camera, stage, screens, shop, controller, HUD and
 * tutorial targets. The screens and the shop are made first, because GameController and
 * IngameUIController are filled with their buttons, labels and panels. The HUD also takes the
 * controller, and the canvas takes the notice stored in it, so the controller comes before both.
 * Whether a custom level is set decides if an arena and a drop guide are added. ScreenFlow is also
 * used by MatchScene, so a change to its timings affects both.
 */
using Tumblebones.Content.EditorItems;
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Goals;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Content.Screens.Shops;
using Tumblebones.Content.Screens.Timers;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Front.Timers;
using Tumblebones.Game.Gameplay.Cameras;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Speed;

namespace Tumblebones.Content.Scenes;

/// <summary>The round that is played alone. The level is not part of the scene: the controller spawns it.</summary>
internal static class GameplayScene
{
    /// <summary>
    /// PlayerPersistentData.Instance and CoinPane.Instance are read while the scene is built, so
    /// both have to be available before this is called.
    /// </summary>
    public static IEnumerable<SceneElement> Build()
    {
        var camera = new IngameCamera();
        // The controller below takes its particles, explosion sound and hexagons from this stage,
        // whose own element is built only in the return statement.
        var stage = new RoundStage(camera, closesIn: true);
        (RoundScreen screen, PauseScreen pause, EndScreen end) = (new(), new(), new());
        RideControls controls = screen.Controls;
        // Besides the controls, the shop takes the button for props, which the match does without.
        // Its kit items, notices and screens are handed on to the controller, the canvas and the
        // tutorial targets.
        var shop = new RideShop(controls, screen.PropsButton);
        // High on the right, where a rider that waits in the air at the start of a level of one's own does not reach.
        TicketTime ticket = TicketBadge.Build(controls.Outfit, top: 200);

        // A built-in level brings its own surroundings.
        SceneElement[] surroundings = PlayerPersistentData.Instance.CustomLevel is null ? []
            : [Arena.Build(), new DropGuide { Control = controls.DollButton, Order = WorldOrder.Riders }];
        // With a built-in level the surroundings are empty, so Floor is null. With a custom level
        // the floor is looked for in the first element only, so the arena has to stay ahead of the
        // drop guide.
        var round = new GameController
        {
            Floor = surroundings.FirstOrDefault()?.GetInChildren<CatchingFloor>(),
            TimeManager = new GameTimeManager(),
            ICamera = camera,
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
            RideHint = controls.RideHint,
            PropsButton = screen.PropsButton,
            ResetBtn = screen.RestartButton,
            PauseBtn = screen.PauseButton,
            MapBtn = screen.MapButton,
            ResetPauseBtn = pause.RestartButton,
            EditorPauseBtn = pause.EditorButton,
            ReplayBtn = end.Controller.ReplayButton,
            CoinIcon = CoinPane.Instance.CoinIcon,
            EndGameUI = end.MissionPlace,
            PMission = RoundNotices.Challenge(screen.Scoreboard, controls.DollButton, ticket.TargetDisplay),
        };
        // The HUD holds the same controls, screens and scoreboard as the rest of the scene, and
        // reaches the round through GameController.
        var hud = new IngameUIController
        {
            GameController = round,
            PBar = controls.PowerBar,
            Simulating = controls.BeforeLaunch,
            GroupBottomSimulating = controls.InFlight,
            KitGrid = controls.KitGrid,
            Outfit = controls.Outfit,
            Scoreboard = screen.Scoreboard,
            LbScore = screen.Score,
            LbBest = screen.Best,
            BestPane = screen.BestPane,
            PausePanel = pause.Scene,
            Endgame = end.Scene,
            EndgameController = end.Controller,
        };

        // In the order of Ingame_UIScene.
        UIScene[] inFront = [shop.KitPurchase, pause.Scene, .. shop.Screens, end.Reward.PopUp];
        // The scenes in front are listed once and used twice, for the manager and for the canvas,
        // so that both keep the same order. The two notices between them are children of the
        // canvas but are not among the manager's scenes.
        Canvas canvas = new Canvas { Order = CanvasOrder.Scene }
            .With(new UISceneManager { Scenes = [screen.Scene, end.Scene, .. inFront] }, ScreenFlow())
            .Containing([screen.Scene, end.Scene, round.PMission, RoundNotices.NewMap(), .. inFront]);

        IngameRefs targets = TutorialTargets(screen, end, shop, ticket);
        // The time manager becomes a child of the controller, which is why the returned list
        // leaves it out.
        round.Containing(round.TimeManager);
        // The ticket is returned as a root of its own, read back from the targets that refer to
        // it.
        return [stage.Build(controls, screen.Scoreboard), .. surroundings, canvas, shop.Shop, round, hud, targets, targets.FreeVehicleTicket];
    }

    /// <summary>Opens and closes the full screens of a round or a match, which has no menu to slide away.</summary>
    public static UISceneEvent ScreenFlow() => new()
    {
        CanDestroyOnLoad = true,
        MenuWaitTime = 0,
        Duration = 0,
        OutPos = 0,
        WipeDuration = 0.25f,
        PopDuration = 0.2f,
    };

    /// <summary>
    /// Gathers the objects that the tutorial refers to. Some serve under two names: KitGrid and
    /// LeftGrid are one transform, and EndGameScreen and EndGameDetector are one scene. Kit2Btn is
    /// the second kit item, so the shop must have at least two, and that item must carry an
    /// AnimatedButton.
    /// </summary>
    private static IngameRefs TutorialTargets(RoundScreen screen, EndScreen end, RideShop shop, TicketTime ticket) => new()
    {
        CanDestroyOnLoad = true,
        IngameDetector = screen.Scene,
        PowerBarEvent = screen.Controls.PowerBarEvent,
        PowerBarStart = screen.Controls.PowerBarStart,
        PauseBtn = screen.PauseButton,
        Kit2Btn = shop.KitItems[1].Require<AnimatedButton>(),
        KitGrid = screen.Controls.KitGrid.Transform,
        LeftGrid = screen.Controls.KitGrid.Transform,
        VehicleBtn = screen.Controls.VehicleButton,
        BelowGrid = screen.Controls.Choices.Transform,
        FreeVehicleTicket = ticket,
        CustomFaceBtn = screen.FaceButton,
        EndGameScreen = end.Scene,
        EndGameDetector = end.Scene,
        EndGamePanel = end.Panel.Transform,
        HomeBtn = end.HomeButton,
        Claim = end.Reward,
    };
}
