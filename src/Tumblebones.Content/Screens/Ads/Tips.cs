/*
 * Holds the banner's lines and the methods that build the card's pages. Each of those methods
 * gives Page a sky colour, a headline, advice and a set of pictures, and Page lays them out over a
 * shared stage. Piece places a picture by its centre and Standing sets one on the road, while
 * Spinning and Swaying add endless motion. Positions count from the centre of the stage picture,
 * so they only fit its present size.
 */
namespace Tumblebones.Content.Screens.Ads;

/// <summary>What the house ads have to say: one-liners for the banner, and illustrated pages for the card.</summary>
public static class Tips
{
    private const float StageWidth = 800;
    /// <summary>
    /// The picture reaches 320 either way from its centre, so the road at -224 runs 96 above its
    /// lower edge.
    /// </summary>
    private const float StageHeight = 640;

    /// <summary>The road's height in the stage picture, measured from the picture's centre.</summary>
    private const float Road = -224;

    public static IReadOnlyList<string> ForBanner { get; } =
    [
        "Tip: eject just before the wall for more air time",
        "Tip: every flip in the air adds to your score",
        "Tip: vehicle parts that break off score too",
        "Tip: place props where you expect to land",
        "Tip: a new pose makes a whole new crash",
        "Tip: a kit can keep a slow round going",
        "Tip: the lucky wheel gives a free spin every day",
        "Tip: build a level of your own in the editor",
        "Tip: put any picture on your rider's face",
        "Tip: win PvP matches to climb the ranking",
    ];

    /// <summary>
    /// Holds the methods rather than their pages: a page is built only when its entry is called,
    /// and each call builds a new one with its own motion.
    /// </summary>
    public static IReadOnlyList<Func<SceneElement>> ForCards { get; } = [BailOut, Flips, Props, Kits, Gifts, Editor];

    /// <summary>
    /// The standing crates are 140 wide and 140 apart, so they meet at x = 180; the tilted one
    /// flies above that joint.
    /// </summary>
    private static SceneObject BailOut() => Page(Color.Hex(0x5DBBF7),
        "Bail out in time", "Eject just before the wall. Your ride takes the hit, and you keep flying for points.",
        Standing("Hazards/crate", 140, x: 110),
        Standing("Hazards/crate", 140, x: 250),
        Piece("Hazards/crate", 140, 190, Road + 212).Rotated(-10),
        Piece("Effects/burst", 210, 30, Road + 80).Swaying(8),
        Piece("Tips/buggy", 360, -160, Road + 122).Rotated(-11),
        Piece("Tips/swoosh", 190, -130, 110),
        Piece("Tips/tumbler", 310, 130, 180).Swaying(6));

    /// <summary>
    /// The ring and the tumbler share the centre (50, 50), so the tumbler turns inside the ring;
    /// move them together.
    /// </summary>
    private static SceneObject Flips() => Page(Color.Hex(0xFF9F7A),
        "Stay in the air", "Air time and flips add up. Pick a pose that spins, and aim for the long drops.",
        Standing("Hazards/bumper", 150, x: -270),
        Piece("Effects/ring", 480, 50, 50),
        Piece("Effects/star", 90, -250, 100).Swaying(18),
        Piece("Effects/star", 70, 310, 230).Swaying(-18),
        Piece("Effects/star", 100, 300, -130).Swaying(14),
        Piece("Tips/tumbler", 350, 50, 50).Spinning(seconds: 2.4f));

    /// <summary>
    /// The blade and its hub share one centre, at -224 + 130 = -94, over the stand. Only the blade
    /// spins, so the hub has to be a picture of its own.
    /// </summary>
    private static SceneObject Props() => Page(Color.Hex(0xA98BF0),
        "Set your own traps", "Watch where you land, then put a prop right there. Every broken bone scores.",
        Standing("Hazards/saw_stand", 190, x: 10),
        Piece("Hazards/saw", 220, 10, Road + 130).Spinning(seconds: 1.2f),
        Piece("Hazards/saw_hub", 90, 10, Road + 130),
        Standing("Hazards/barrel", 120, x: 270),
        Standing("Hazards/mine", 170, x: -260),
        Piece("Icons/bone", 100, 200, 150).Spinning(seconds: 5),
        Piece("Tips/tumbler", 310, -130, 150).Rotated(-35).Swaying(7));

    private static SceneObject Kits() => Page(Color.Hex(0x4FD1B5),
        "Pack a kit", "A pinwheel, a missile or a bomb gets you moving again just when the fun slows down.",
        Standing("Kits/pinwheel_icon", 200, x: 280),
        Piece("Effects/fireball", 300, -210, Road + 130).Swaying(10),
        Piece("Kits/bomb_icon", 190, -200, Road + 120),
        Piece("Kits/missile_icon", 180, -240, 170).Swaying(-6),
        Piece("Tips/tumbler", 330, 110, 120).Rotated(15).Swaying(8));

    /// <summary>
    /// The champion covers x from -135 to 135, and the gift and the coins begin at 160 on either
    /// side, which leaves gaps of 25.
    /// </summary>
    private static SceneObject Gifts() => Page(Color.Hex(0xFFC95C),
        "Drop in every day", "Each new day brings a login reward, fresh deals and a free spin of the lucky wheel.",
        Standing("Icons/gift", 200, x: -260),
        Standing("Icons/coins", 200, x: 260),
        Standing("Tips/champion", 270, x: 0),
        Piece("Icons/calendar", 160, -250, 130).Swaying(8),
        Piece("Icons/wheel", 190, 255, 140).Swaying(-14));

    private static SceneObject Editor() => Page(Color.Hex(0x7F9CF5),
        "Build your own fall", "Open the editor, stack up whatever hurts most, and be the first to try it out.",
        Standing("Tips/champion", 230, x: -240),
        Standing("Hazards/crate", 140, x: 20),
        Standing("Hazards/dynamite", 140, x: 160),
        Standing("Hazards/barrel", 110, x: 300),
        Piece("Hazards/crate", 140, 90, 40).Swaying(7),
        Piece("Icons/hand", 130, 160, -20).Rotated(25),
        Piece("Icons/pencil", 170, 270, 200).Swaying(10));

    /// <summary>
    /// The pieces go in after the rays and the stage, in the order given. The headline and the
    /// advice hang at fixed offsets from the top rather than from StageHeight, so a taller stage
    /// needs those changed too.
    /// </summary>
    private static SceneObject Page(Color sky, string headline, string advice, params IEnumerable<SceneElement> pieces) =>
        Ui.Group(headline).Containing(
            Ui.Card(sky, StageWidth, StageHeight).Pinned(Anchor.Top, 0, -120).Containing(
                Ui.Picture(Art.Interface("Tips/rays"), 620, 620).Spinning(seconds: 40),
                Ui.Picture(Art.Interface("Tips/stage"), StageWidth, StageHeight)).Containing(pieces),
            Ui.PanelText(headline, 76).Sized(StageWidth, 100).At(Anchor.Top, 0, -850),
            Ui.Paragraph(advice, StageWidth, 210, size: 48).At(Anchor.Top, 0, -1020));

    /// <summary>
    /// Only the width is given; the height follows from the sprite's proportions. A sprite of 200
    /// by 100 shown 360 wide becomes 180 high.
    /// </summary>
    private static Image Piece(string art, float width, float x, float y)
    {
        Sprite sprite = Art.Interface(art);
        return Ui.Picture(sprite, width, width * sprite.Size.Y / sprite.Size.X).At(x, y);
    }

    /// <summary>
    /// Piece places by the centre, so the pivot moves to the bottom edge and the place is set
    /// again. Half an outline's width lower, the outline overlaps the road instead of resting on
    /// top of it.
    /// </summary>
    private static Image Standing(string art, float width, float x)
    {
        Image piece = Piece(art, width, x, Road);
        piece.Transform.Pivot = Anchor.Bottom;
        return piece.At(x, Road - Theme.OutlineWidth / 2);
    }

    /// <summary>
    /// The loop starts over rather than turning back, which shows no jump only because a full turn
    /// at even speed ends at the angle where it began. That holds for a piece that starts at 0, so
    /// don't combine it with Rotated.
    /// </summary>
    private static Image Spinning(this Image piece, float seconds)
    {
        piece.RotateTo(-360, seconds).Eased(Ease.Linear).Looping(backAndForth: false);
        return piece;
    }

    /// <summary>
    /// The target is counted from the rotation at the time of the call, so Rotated must come first:
    /// a tumbler at -35 with 7 degrees swings between -35 and -28, taking 0.9 seconds each way.
    /// Negative degrees swing the other way first.
    /// </summary>
    private static Image Swaying(this Image piece, float degrees)
    {
        piece.RotateTo(piece.Transform.LocalRotation + degrees, 0.9f).Eased(Ease.InOutSine).Looping(backAndForth: true);
        return piece;
    }
}
