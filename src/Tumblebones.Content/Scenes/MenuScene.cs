/*
 * Puts together the main menu from its screens, its controller and the stage behind it. The home,
 * extras, achievement and face screens are made first, and their parts fill
 * Recycled_MenuUIController. Once that exists, the buttons are given its methods as their actions.
 * The screens then go to one canvas, and the stage, the controllers and the tutorial targets are
 * returned beside it.
 */
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Editor;
using Tumblebones.Content.Screens.Extras;
using Tumblebones.Content.Screens.Faces;
using Tumblebones.Content.Screens.Menu;
using Tumblebones.Content.Screens.Online;
using Tumblebones.Content.Screens.Prizes;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Progression.Tutorials;

namespace Tumblebones.Content.Scenes;

/// <summary>The main menu.</summary>
internal static class MenuScene
{
    public static IEnumerable<SceneElement> Build()
    {
        var home = new HomeScreen();
        var extras = new MenuExtras(home);
        var awards = new AchievementScreen();
        var faces = new FaceScreen();

        // Initializers run from top to bottom, so ChooseMap has to stay above LevelGrid: building
        // the level list is what assigns levelGrid.
        var menu = new Recycled_MenuUIController
        {
            CanDestroyOnLoad = true,
            ChooseMap = LevelListScreen.Build(out Transform levelGrid),
            LevelGrid = levelGrid,
            SubLevelGridTemplate = LevelListScreen.Page,
            LevelItemTemplate = LevelListScreen.Card,
            EditorPanel = CustomLevelScreen.Build(),
            ClaimPopUpLoad = RewardPopUp.Build(),
            MenuUI = home.MissionPlace,
            LockPvPBtn = home.PvPLock,
            LockRankingBtn = home.RankingLock,
            AchiePanel = awards.Scene,
            GridAchie = awards.Rows.Transform,
            AchieItemTemplate = AchievementScreen.Row,
            MenuSprButton = awards.Button.Require<Graphic>(),
            NoticeAchive = awards.Notice,
            FaceCustomPanel = faces.Scene,
            CustomFace_GridItemEvent = faces.Grid,
            CustomFaceItemTemplate = FaceScreen.Cell,
            NonCustomFaceItem = faces.NoFace,
            ImageCropper = faces.CropStep,
        };
        // The actions are methods of the menu controller, so the buttons can be wired only after
        // it has been made.
        home.Play.Does(menu.PreloadLevel);
        home.Editor.Does(menu.PressedEditorBtn);
        home.PvP.Does(menu.PressedPvPBtn);
        home.Face.Does(menu.PressedFaceCustomBtn);

        // Closing the reward window refreshes the achievements.
        awards.Reward.PopUp.ClosedEvent += menu.UpdateAchie;
        // The ranking lock is placed on its button here, while the controller already refers to
        // the same object as LockRankingBtn.
        home.RightButtons.Containing(
            awards.Button.Does(menu.PressedAchieBtn),
            HomeScreen.SideButton("Ranking", Theme.Blue, "ranking").Containing(home.RankingLock).Does(menu.PressedRankingBtn),
            home.FreeCoins.Does(menu.WatchAdsFreeCoin));

        // These four sheets share one rule: going back from them brings the energy bar into view
        // again. A sheet without a back button is skipped.
        UIScene[] sheets = [menu.ChooseMap, menu.AchiePanel, menu.EditorPanel, faces.Scene];
        foreach (UIScene sheet in sheets)
            sheet.BackButton?.Does(menu.ShowEnergyBar);

        // From back to front.
        UIScene[] screens =
        [
            home.Scene,
            .. sheets,
            extras.Calendar.LoginRewardPanel,
            awards.Reward.PopUp,
            faces.Grid.AddSlotScene,
            menu.ClaimPopUpLoad.PopUp,
        ];
        // Only the listed screens are handed to the scene manager. The extra panels, the face
        // windows, the match search and the ranking are plain children of the canvas, added after
        // them.
        Canvas canvas = new Canvas { Order = CanvasOrder.Scene }
            .With(new UISceneManager { Scenes = screens }, home.Flow)
            .Containing(screens).Containing(extras.Panels).Containing(faces.Windows)
            .Containing(FindMatchScreen.Build(), RankingScreen.Build());
        var tutorialTargets = new MenuRefs { PlayButton = home.Play, DailyReward = extras.Calendar };
        // The stage also yields its camera, which the covers on the left and right button groups
        // both refer to, so it has to be built before them.
        SceneObject stage = MenuStage.Build(out ShowCamera showCamera);
        home.LeftButtons.With(new ShowCover { Camera = showCamera });
        home.RightButtons.With(new ShowCover { Camera = showCamera });
        return [stage, canvas, .. extras.Controllers, menu, tutorialTargets];
    }
}
