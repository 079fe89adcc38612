using Tumblebones.Content.Screens.Round;
using Tumblebones.Content.Screens.Widgets;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Hud;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Progression.Challenges;
using Tumblebones.Game.Progression.Tutorials;
using Tumblebones.Game.Services.Ads;

namespace Tumblebones.Content.Screens.Tutorials;

/// <summary>
/// Fits a card to its hint and keeps it on the screen, as near as it can above the tutorial's hand, and clear of every
/// button and its caption, of the round's score and best, of the level's challenge tab, and of the ride that waits for its
/// launch. A hand that points along a control from its side has the card beyond the control's far end, where there is
/// room. Where one line does not fit between them, the hint takes two, and where no place above the hand is free, it
/// goes beside the hand or lower down; where nothing fits, the card keeps its first place. It looks for a place again only
/// when the screen, the hint, the hand or what it keeps clear of have moved.
/// </summary>
internal sealed class HintPlacer : Component
{
    /// <summary>The height of a card of one line.</summary>
    public const float MinHeight = 124;

    private const float Padding = 48;
    private const float Leading = 32;
    private const float Gap = 40;

    /// <summary>How far the card steps up at a time, looking for room.</summary>
    private const float Step = 24;

    /// <summary>The share of the hint's one line that each of its two lines takes.</summary>
    private const float TwoLines = 0.6f;

    /// <summary>
    /// How far, in screen pixels, the card keeps clear of everything, and so how far a thing may move before the card looks
    /// for a place again: a button's pulse stays within it.
    /// </summary>
    private const float Stir = 4;

    private readonly List<Rect> _taken = [];
    private readonly List<Collider> _ride = [];

    /// <summary>What the card was last placed clear of, and what else its place was found from.</summary>
    private readonly List<Rect> _placedAmong = [];
    private Situation _placedFor;

    public required Label Hint { get; init; }

    /// <summary>The point that the hand bobs at. The card shares its parent.</summary>
    public required Transform Spot { get; init; }

    public required Transform Hand { get; init; }

    protected override void OnEnable() => Place();

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        if (Transform.Parent is not { } screen)
            return;
        FindTaken();
        Situation situation = new(screen.Size, Hint.Text, Spot.LocalPosition, Hand.LocalRotation, Hand.Size);
        if (situation == _placedFor && IsSame(_taken, _placedAmong))
            return;
        _placedFor = situation;
        _placedAmong.Clear();
        _placedAmong.AddRange(_taken);
        Search(screen);
    }

    private static bool IsSame(List<Rect> now, List<Rect> then)
    {
        if (now.Count != then.Count)
            return false;
        for (int i = 0; i < now.Count; i++)
        {
            Vector2 moved = Vector2.Max(Vector2.Abs(now[i].Min - then[i].Min), Vector2.Abs(now[i].Max - then[i].Max));
            if (MathF.Max(moved.X, moved.Y) > Stir)
                return false;
        }
        return true;
    }

    private void Search(Transform screen)
    {
        float line = Hint.WidthOf(Hint.Text);
        foreach (float width in new[] { line, line * TwoLines })
        {
            Fit(width, isWrapped: width < line);
            if (FarEnd(screen) is { } end && IsFree(screen, end))
                return;
        }
        Fit(line, isWrapped: false);
        Vector2 wanted = Wanted();
        Rect room = Room(screen);
        float reach = MathF.Max(room.Max.Y - wanted.Y, wanted.Y - room.Min.Y) + Step;
        // The nearest place to the one over the hand, a step higher or lower at a time, on one line or on two: over the
        // hand, across the screen's middle, or beside the hand.
        for (float lift = 0; lift <= reach; lift += Step)
        {
            foreach (float height in lift == 0 ? [0] : new[] { lift, -lift })
            {
                foreach (float width in new[] { line, line * TwoLines })
                {
                    Fit(width, isWrapped: width < line);
                    foreach (float x in Columns(screen, wanted.X))
                    {
                        if (IsFree(screen, new Vector2(x, Wanted().Y + height)))
                            return;
                    }
                }
            }
        }
        Fit(line, isWrapped: false);
        Transform.LocalPosition = Room(screen).Clamp(wanted);
    }

    /// <summary>Puts the card as near a place as the screen allows, and tells whether it is clear of all it keeps clear of.</summary>
    private bool IsFree(Transform screen, Vector2 place)
    {
        Transform.LocalPosition = Room(screen).Clamp(place);
        Rect card = Whole(screen).Inflated(Stir);
        return !_taken.Exists(card.Overlaps);
    }

    /// <summary>
    /// For a hand that points along a control from its side, as along the power bar, the middle of the card once it stands
    /// beyond the control's far end, level with it, where a wide window leaves room; none for a hand that points down.
    /// </summary>
    private Vector2? FarEnd(Transform screen)
    {
        if (Hand.LocalRotation == 0 || Tutorial.Existing is not { Target: { } target } tutorial
            || Drawn.Bounds(target) is not { } bounds)
            return null;
        Rect control = Rect.Enclosing([screen.ToLocal(bounds.Min), screen.ToLocal(bounds.Max)]);
        Rect hand = Rect.Enclosing([screen.ToLocal(tutorial.IndicatorReach.Min), screen.ToLocal(tutorial.IndicatorReach.Max)]);
        float beside = Gap + Transform.Size.X / 2;
        float x = hand.Center.X < control.Center.X ? control.Max.X + beside : control.Min.X - beside;
        return new Vector2(x, control.Center.Y);
    }

    /// <summary>
    /// The middles that the card tries, across the screen: over the hand, the screen's own, and either side of the hand;
    /// for a hand that points sideways, either side of it before the screen's middle, so that the card stays by the hand.
    /// </summary>
    private float[] Columns(Transform screen, float overHand)
    {
        if (Tutorial.Existing is not { } tutorial)
            return [overHand, 0];
        Rect hand = tutorial.IndicatorReach;
        float beside = Gap + Transform.Size.X / 2;
        (float right, float left) = (screen.ToLocal(hand.Max).X + beside, screen.ToLocal(hand.Min).X - beside);
        return Hand.LocalRotation == 0 ? [overHand, 0, right, left] : [overHand, right, left, 0];
    }

    /// <summary>Where the card is, on the screen, once it has popped in to its whole size.</summary>
    private Rect Whole(Transform screen) => Transform.Rect.Shifted(Transform.LocalPosition).Transformed(screen.Matrix);

    private Vector2 Wanted()
    {
        float handHeight = Hand.LocalRotation == 0 ? Hand.Size.Y + Gap : Hand.Size.X / 2;
        return Spot.LocalPosition + new Vector2(0, handHeight + Gap + Transform.Size.Y / 2);
    }

    private Rect Room(Transform screen)
    {
        Vector2 room = screen.Size - Transform.Size - new Vector2(2 * Theme.Margin);
        return Rect.Around(Vector2.Zero, Vector2.Max(room, Vector2.Zero));
    }

    private void Fit(float width, bool isWrapped)
    {
        Hint.Wraps = isWrapped;
        Hint.Transform.Size = new Vector2(isWrapped ? width : 0, 0);
        Vector2 text = Hint.TextSize;
        Transform.Size = new Vector2(text.X + 2 * Padding, MathF.Max(text.Y + 2 * Leading, MinHeight));
    }

    /// <summary>
    /// The buttons on the screen, the round's score and best, the strip of tips, the challenge tab where it rests, the ride
    /// before its launch, the control that the hand points at and the hand all along its bob, in screen pixels.
    /// </summary>
    private void FindTaken()
    {
        _taken.Clear();
        foreach (AnimatedButton button in App.Scenes.FindAll<AnimatedButton>())
            Take(button);
        foreach (IngameUIController hud in App.Scenes.FindAll<IngameUIController>())
            Take(hud.Scoreboard);
        foreach (TipBanner tips in App.Scenes.FindAll<TipBanner>())
            Take(tips);
        // Where the tab comes to rest, so that the card steps aside once rather than as the tab slides in.
        foreach (PanelMission tab in App.Scenes.FindAll<PanelMission>())
        {
            if (Drawn.Bounds(tab.Popup) is { } bounds)
                _taken.Add(bounds.Shifted(tab.StillToSlide));
        }
        if (GameController.Instance is { State: GAMESTATE.PREGAME_READY } && RideBounds.OnScreen(_ride) is { } ride)
            _taken.Add(ride);
        if (Tutorial.Existing is { } tutorial)
        {
            if (tutorial.Target is { } target)
                Take(target);
            if (Hand.Owner.Get<Graphic>() is { } hand && Drawn.Bounds(hand) is not null)
                _taken.Add(tutorial.IndicatorReach);
        }
    }

    private void Take(SceneElement element)
    {
        if (Drawn.Bounds(element) is { } bounds)
            _taken.Add(bounds);
    }

    /// <summary>What, besides the things that it keeps clear of, the card's place is found from.</summary>
    private readonly record struct Situation(Vector2 Screen, string Text, Vector2 Spot, float HandTurn, Vector2 HandSize);
}
