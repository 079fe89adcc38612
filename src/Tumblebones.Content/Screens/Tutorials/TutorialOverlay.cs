/*
 * Builds the tutorial's shade, hand and hint card and hands them to the Tutorial it returns, with
 * card and hand on a canvas of their own that starts hidden.
 */
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Progression.Tutorials;

namespace Tumblebones.Content.Screens.Tutorials;

/// <summary>The shade, the hand and the hint of the tutorial.</summary>
internal static class TutorialOverlay
{
    public static Tutorial Build()
    {
        Box shade = new Box { Color = Color.Clear }.Named("Shade").Stretched();
        Image hand = Ui.Picture(Art.Interface("Tutorial/hand"), 168, 202).Named("Hand");
        // The hand stands on the spot by its bottom edge, so HintPlacer, for an unturned hand,
        // wants a 124-high card's middle 202 + 40 + 40 + 62 = 344 above the spot.
        hand.Transform.Pivot = Anchor.Bottom;
        SceneObject spot = new SceneObject("Spot").Containing(hand);
        Label hint = Ui.PanelText("", 54);
        // The width of 0 is only a start: HintPlacer sizes the card from its text.
        Box card = Ui.Card(Theme.Paper, 0, HintPlacer.MinHeight).Containing(hint)
            .With(new HintPlacer { Hint = hint, Spot = spot.Transform, Hand = hand.Transform }, new PopIn());
        // Card and spot need the same parent, because HintPlacer works out the card's local
        // position from the spot's.
        Canvas front = new Canvas { Order = CanvasOrder.TutorialHand }.Named("Pointer").Stretched().Hidden()
            .Containing(card, spot);

        return new Tutorial
        {
            Bg = shade,
            State1 = Theme.Night.WithAlpha(0.58f),
            State2 = Color.Clear,
            ShowerBox = front,
            IndicatorRoot = spot.Transform,
            Indicator = hand.Transform,
            Hint = hint,
            IndicatorAnimRange = 24,
            IndicatorAnimDur = 0.35f,
        }.With(new Canvas { Order = CanvasOrder.Tutorial }).Containing(shade, front);
    }
}
