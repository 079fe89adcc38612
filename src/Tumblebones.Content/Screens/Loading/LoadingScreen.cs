/*
 * Assembles the loading canvas from a moving Countryside, the title, a progress bar with a cyclist
 * above it, and a caption between spinning bones. Build hands the bar out separately, so that its
 * caller can drive it. The bar and caption take their heights from Countryside.RoadLevel and so
 * follow the road if it moves. Title is also used by HomeScreen, so changes to it show there too.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core;

namespace Tumblebones.Content.Screens.Loading;

/// <summary>What covers the screen while the game starts and between its scenes.</summary>
public static class LoadingScreen
{
    private const float TitleSize = 200;
    private const float BarHeight = 76;
    /// <summary>
    /// Comes to -392, which leaves the bar's lower edge 30 above the road.
    /// </summary>
    private const float BarY = Countryside.RoadLevel + BarHeight / 2 + 30;

    /// <summary>The whole screen, which also keeps the pointer from what lies behind it.</summary>
    public static Canvas Build(float titleScale, out LoadingBar bar)
    {
        Box track = Ui.Bar(Theme.Yellow, 940, BarHeight, out Graphic fill).Colored(Theme.Ink);
        // The bar is given the outer object, while the offset and scale stay on the inner one. The
        // wheels' lowest point is 164 - 140 * 0.8 = 52 above the bar's centre, 14 clear of its
        // top.
        SceneObject bicycle = new SceneObject("Bicycle").Containing(Cyclist().At(0, 164).Scaled(0.8f));
        bar = new LoadingBar { Bar = fill, Bicycle = bicycle }.Containing(track, bicycle);
        bar.Rewind();
        return new Canvas { Order = CanvasOrder.Loading }.Named("Loading").Containing(
            new Countryside { CatchesPointer = true }.Stretched(),
            Title().At(0, 500).Scaled(titleScale),
            bar.At(0, BarY),
            Ui.Row(24, Bone(), Ui.Text("LOADING", 64), Bone()).At(0, Countryside.RoadLevel - 150));

        static SceneObject Bone() =>
            new SceneObject("Bone").Sized(80).Containing(Ui.Icon("bone", 80).With(new Spin { DegreesPerSecond = -240 }));
    }

    /// <summary>The game's name, about 800 by 400.</summary>
    public static SceneObject Title() =>
        new SceneObject("Title").Rotated(5).Containing(
            new Box { Color = Theme.Ink }.Named("Backing").At(10, 0).Sized(620, 90),
            Word("TUMBLE", Theme.Yellow).At(0, 90),
            Word("BONES", Color.White).At(10, -90),
            Ui.Icon("bone", 150).At(415, -110).Rotated(15));

    /// <summary>
    /// The ink copy comes first and 14 lower, so that it shows as a shadow beneath the coloured
    /// word.
    /// </summary>
    private static SceneObject Word(string text, Color color) =>
        new SceneObject(text).Containing(
            Ui.Text(text, TitleSize).Colored(Theme.Ink).At(0, -14),
            Ui.Text(text, TitleSize).Colored(color));

    private static SceneObject Cyclist() =>
        new SceneObject("Cyclist").Containing(Wheel(-75), Wheel(75), Ui.Picture(Art.Interface("Title/cyclist"), 260, 280));

    private static Image Wheel(float x) =>
        Ui.Picture(Art.Interface("Title/wheel"), 100, 100).At(x, -90).With(new Spin { DegreesPerSecond = -600 });
}
