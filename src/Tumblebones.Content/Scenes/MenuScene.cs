using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Editor;
using Tumblebones.Content.Screens.Menu;
using Tumblebones.Content.Screens.Prizes;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Menus;

namespace Tumblebones.Content.Scenes;

/// <summary>The main menu.</summary>
internal static class MenuScene
{
    public static IEnumerable<SceneElement> Build()
    {
        SceneObject stage = MenuStage.Build(out Visual platform);
        var home = new HomeScreen(platform);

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
        };
        home.Play.Does(menu.PreloadLevel);
        home.Editor.Does(menu.PressedEditorBtn);
        home.PvP.Does(menu.PressedPvPBtn);

        home.RightButtons.Containing(home.FreeCoins.Does(menu.WatchAdsFreeCoin));

        UIScene[] sheets = [menu.ChooseMap, menu.EditorPanel];
        foreach (UIScene sheet in sheets)
            sheet.BackButton?.Does(menu.ShowEnergyBar);

        // From back to front.
        UIScene[] screens =
        [
            home.Scene,
            .. sheets,
            menu.ClaimPopUpLoad.PopUp,
        ];
        Canvas canvas = new Canvas { Order = CanvasOrder.Scene }
            .With(new UISceneManager { Scenes = screens }, home.Flow)
            .Containing(screens);
        return [stage, canvas, menu];
    }
}
