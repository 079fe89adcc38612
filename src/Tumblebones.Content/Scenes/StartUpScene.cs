/*
 * Lists the elements of the first scene: saved data, shared tables and sounds, the service bridge,
 * the key and pop-up handlers, the overlays, and a loading screen. There are two loading screens,
 * each with its own bar. The one in Build belongs to Launcher and covers the start, while the one
 * in Travellers belongs to LoadUIAsync, through whose Instance scenes ask for the next one.
 */
using Tumblebones.Content.Kits;
using Tumblebones.Content.Levels;
using Tumblebones.Content.Screens;
using Tumblebones.Content.Screens.Faces;
using Tumblebones.Content.Screens.Goals;
using Tumblebones.Content.Screens.Loading;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Content.Screens.Timers;
using Tumblebones.Content.Screens.Tutorials;
using Tumblebones.Content.Sounds;
using Tumblebones.Content.Tables;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Core.StartUp;
using Tumblebones.Game.Core.Widgets;
using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Online.Leaderboards;

namespace Tumblebones.Content.Scenes;

/// <summary>The first scene: everything that lasts for the whole run, and the loading screen that leads to the menu.</summary>
internal static class StartUpScene
{
    /// <summary>
    /// The loading screen's bar comes back as an out value and goes straight to Launcher in the
    /// same expression. That works because Build runs before the argument of With is evaluated.
    /// </summary>
    public static IEnumerable<SceneElement> Build() =>
    [
        new PlayerPersistentData(),
        FlowData(),
        Audio(),
        ServiceObjects.Bridge(Application.Current.Platform),
        new FirstTime { DefaultCustomFaces = DefaultFaces.Pictures },
        RatePanelScreen.Build(),
        new CloudRecordManager(),
        new ColorStorage { YellowButtonColor = Theme.Yellow, GrayButtonColor = Theme.Grey, GreenButtonColor = Theme.Green },
        new PopUpEvent
        {
            PopUpDuration = 0.25f,
            FadeDuration = 0.25f,
            FadeValue = Theme.Shade.A,
            WipeDuration = 0.1f,
            PopDuration = 0.2f,
        },
        new BackKey(),
        new EnterKey(),
        OnlineBonuses.Timer(),
        Toast.Build(),
        Travellers(),
        MissionBar.Build(),
        TutorialOverlay.Build(),
        LoadingScreen.Build(titleScale: 1, out LoadingBar bar).With(new Launcher { LoadingBar = bar }),
    ];

    /// <summary>The canvas of the counters, with the loader and its overlay.</summary>
    private static Canvas Travellers()
    {
        // Built first, since LoadUIAsync needs both the bar from the out value and the overlay.
        // The overlay is its mask and its content alike, so the two must stay the same object.
        Canvas overlay = LoadingScreen.Build(titleScale: 0.8f, out LoadingBar bar).Stretched();
        // The coin and energy counters form one group, so the travelling canvas has a single panel
        // to handle; the energy refill screen is on the canvas but not among its panels.
        SceneObject counters = Ui.Group("Counters").Containing(CoinCounter.Build(), EnergyScreens.Bar());
        return new Canvas { Order = CanvasOrder.Counters }.Named("Travellers")
            .With(new KeepAcrossScenes(), new CanvasAdapter(), new TravelingCanvas { Panels = [counters] })
            .Containing(EnergyScreens.Refill(), counters)
            .Containing(new LoadUIAsync { LoadingBar = bar, Mask = overlay }.Stretched().Containing(overlay));
    }

    /// <summary>
    /// All five language packs are read as text when the scene is built, whichever language is in
    /// use.
    /// </summary>
    private static GameFlowData FlowData() => new()
    {
        AchievementPool = Achievements.All,
        KitPoolTemplate = KitCatalogue.Templates,
        FirstGroundTemplate = LevelCatalogue.FirstGround,
        LangEngPack = ContentFiles.ReadText("Languages/en.json"),
        LangRusPack = ContentFiles.ReadText("Languages/ru.json"),
        LangGerPack = ContentFiles.ReadText("Languages/de.json"),
        LangSpnPack = ContentFiles.ReadText("Languages/es.json"),
        LangItaPack = ContentFiles.ReadText("Languages/it.json"),
    };

    /// <summary>
    /// The clips are handed over once, here; the scream is the only one taken from the doll's
    /// sounds.
    /// </summary>
    private static AudioManager Audio() => new()
    {
        HomeBG = Music.Home,
        BtnClick = InterfaceSounds.Click,
        WinNewRecord = InterfaceSounds.WinNewRecord,
        WinBase = InterfaceSounds.WinBase,
        LoseBase = InterfaceSounds.LoseBase,
        OpenMap = InterfaceSounds.OpenMap,
        AddCoin = InterfaceSounds.AddCoin,
        CountDown = InterfaceSounds.CountDown,
        StartFall = InterfaceSounds.StartFall,
        UnlockItem = InterfaceSounds.UnlockItem,
        GetReward = InterfaceSounds.GetReward,
        Scream = DollSounds.Scream,
    };
}
