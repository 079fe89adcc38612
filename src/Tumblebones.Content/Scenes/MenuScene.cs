using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Loading;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Content.Scenes;

/// <summary>The main menu.</summary>
internal static class MenuScene
{
    public static IEnumerable<SceneElement> Build()
    {
        AudioManager.Instance.ChangeVolumeBG(1);
        return
        [
            new Canvas().Containing(
                new Countryside().Stretched(),
                LoadingScreen.Title().At(0, 500),
                Ui.Button(Theme.Green, "PLAY", width: 600, height: 200).At(0, -620).Does(Play)),
        ];
    }

    private static void Play()
    {
        GameFlowData.Instance.LevelTemplate = GameManager.Instance.LoadAsset<Level>(SHOP_TYPE.LEVEL.TemplatePath(0));
        LoadUIAsync.Instance.LoadGameplay();
    }
}
