/*
 * Holds the random player's repertoire: Act makes one move, and Play calls it until the time is
 * up. Act draws a habit by weight, and each habit writes its line through Note before it touches
 * the game, so the last line shows how far a run got. Gestures that need a target take it from
 * ChooseControl, which looks at the game afresh. Chance comes from _random alone, so one draw more
 * or less, or in another order, changes what a seed plays from there on. A BrokenRuleException
 * thrown here ends the run as the report's fault.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Lab.Monkeys;

// What the monkey does, and how often.
public sealed partial class Monkey
{
    /// <summary>
    /// The weights add up to 778, so a plain tap comes up 400 times in 778, about 51%, and a sleep
    /// 3 times, about 0.4%. A new entry makes the others rarer and shifts what a seed plays.
    /// </summary>
    private static readonly (float Weight, Action<Monkey> Do)[] Habits =
    [
        (400, monkey => monkey.Tap()),
        (50, monkey => monkey.DoubleTap()),
        (60, monkey => monkey.TapTwo()),
        (30, monkey => monkey.Frenzy()),
        (40, monkey => monkey.Hold()),
        (70, monkey => monkey.Drag()),
        (10, monkey => monkey.Pinch()),
        (15, monkey => monkey.TurnWheel()),
        (15, monkey => monkey.PressKey()),
        (10, monkey => monkey.TypeText()),
        (5, monkey => monkey.DropPhoto()),
        (25, monkey => monkey.Watch()),
        (12, monkey => monkey.Look()),
        (5, monkey => monkey.Resize()),
        (4, monkey => monkey.SetClock()),
        (3, monkey => monkey.Sleep()),
        (4, monkey => monkey.Restart()),
        (8, monkey => monkey.GoHome()),
        (12, monkey => monkey.PlayInEarnest()),
    ];

    private static readonly Vector2[] WindowSizes =
        [new(540, 960), new(540, 960), new(1280, 720), new(700, 700), new(180, 180), new(1600, 180), new(180, 1200)];

    /// <summary>
    /// Several of these mean something to a reader of numbers or paths: "1e99" is beyond the range
    /// of a float, "NaN" parses as one, "CON" is a reserved device name on Windows, and "../../up"
    /// climbs out of a folder.
    /// </summary>
    private static readonly string[] Texts =
    [
        "a", "My level", "My level!", "DeathCircle", "deathcircle", " ", "", "-12", "0.5", "1e99", "NaN", "../../up", "CON",
        "a:b-c", "\"{0}\\", "Уровень ß", "🦴💥", "名前", "e\u0301\u202e", "two\nlines\t", new('W', 300),
    ];

    /// <summary>
    /// One day is listed twice, so it is drawn 2 times in 8. SetClock also takes these backwards,
    /// Sleep only forwards.
    /// </summary>
    private static readonly TimeSpan[] Spans =
    [
        TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(5), TimeSpan.FromMinutes(31), TimeSpan.FromHours(5),
        TimeSpan.FromDays(1), TimeSpan.FromDays(1), TimeSpan.FromDays(5), TimeSpan.FromDays(400),
    ];

    /// <summary>How often each control has been chosen. The monkey is curious: it favours those it knows least.</summary>
    private readonly Dictionary<string, int> _choices = [];

    private void Act()
    {
        // The answer is set before the habit runs, since a tap in it may open the picture picker.
        // Four in five answers are paths, among them a missing file and a folder.
        _picker.Choice = _random.Chance(0.8f) ? new(_random.Pick(_photos.Paths))
            : _random.Pick([PicturePick.Cancelled, PicturePick.NoDialog, PicturePick.StillOpen]);
        Draw(Habits, habit => habit.Weight).Do(this);
        if (_game.App.Input.Focus is not null)
            TypeText();

        // Half of the time it is quicker than the screens can open and close.
        _game.Run(_random.Range(0, _random.Chance(0.5f) ? 0.3f : 1.5f));
        if (_wayfinder.IsInFlight && _random.Chance(0.15f))
            Watch();
    }

    private Vector2 Anywhere() => _game.App.Screen.Size * new Vector2(_random.Range(0f, 1), _random.Range(0f, 1));

    private Control ChooseControl()
    {
        List<Control> controls = Control.InReach(_game.App);
        // An empty list must not reach Draw, which reads the last choice as its fallback. Points
        // chosen here are not counted in _choices.
        if (controls.Count == 0 || _random.Chance(0.08f))
            return new Control("anywhere", Anywhere());
        // An untried control weighs 1, one chosen 3 times 0.5, one chosen 99 times 0.1. Controls
        // with the same path share a count.
        Control chosen = Draw(controls, control => 1 / MathF.Sqrt(1 + _choices.GetValueOrDefault(control.Path)));
        _choices[chosen.Path] = _choices.GetValueOrDefault(chosen.Path) + 1;
        return chosen;
    }

    private void Tap() => Tap(ChooseControl());

    private void Tap(Control control)
    {
        Note($"tap {control}");
        _game.Click(control.Point);
    }

    private void DoubleTap()
    {
        Control control = ChooseControl();
        TapQuickly(control, control);
    }

    /// <summary>Both are chosen first, so the second may be closing or covered by the time it is hit.</summary>
    private void TapTwo() => TapQuickly(ChooseControl(), ChooseControl());

    private void TapQuickly(Control first, Control second)
    {
        Tap(first);
        _game.Step(_random.Range(0, 10));
        Tap(second);
    }

    private void Frenzy()
    {
        for (int taps = _random.Range(5, 30); taps > 0; taps--)
        {
            Tap();
            _game.Step(_random.Range(0, 8));
        }
    }

    /// <summary>Whatever happens meanwhile may take the control away from under the pointer.</summary>
    private void Hold()
    {
        Control control = ChooseControl();
        Note($"hold {control}");
        _game.Press(control.Point);
        _game.Run(_random.Range(0.2f, 3));
        // Comes between press and release, so three holds in ten are disturbed with the pointer
        // still down.
        if (_random.Chance(0.3f))
            _random.Pick<Action>([PressKey, TurnWheel, Resize, Sleep, Look, _game.App.Input.Feed.MouseLeft])();
        _game.Release();
    }

    private void Drag()
    {
        Control control = ChooseControl();
        // A share above 1 goes past the random point, so a drag may end outside the window.
        Vector2 end = Vector2.Lerp(control.Point, Anywhere(), _random.Range(0, 1.5f));
        Note($"drag {control} to {end:0}");
        _game.Drag(control.Point, end, frames: _random.Range(1, 30));
    }

    private void Pinch()
    {
        Vector2[] fingers = [ChooseControl().Point, ChooseControl().Point];
        Vector2[] ends = [Anywhere(), Anywhere()];
        Note($"pinch from {fingers[0]:0} and {fingers[1]:0} to {ends[0]:0} and {ends[1]:0}");
        InputFeed feed = _game.App.Input.Feed;
        // Counting from 0 through steps takes in both ends: with 4 steps the shares are 0, 0.25,
        // 0.5, 0.75 and 1. Starting the range at 1 keeps the division from being by zero.
        for (int step = 0, steps = _random.Range(1, 20); step <= steps; step++)
        {
            for (int finger = 0; finger < fingers.Length; finger++)
                feed.Touch(finger, Vector2.Lerp(fingers[finger], ends[finger], (float)step / steps));
            _game.Step();
        }
        // Is 0 or 1, so 1 - first is the other finger, and either may be lifted first.
        int first = _random.Range(0, 2);
        feed.TouchEnded(first);
        feed.TouchEnded(1 - first);
        _game.Step(fingers.Length);
    }

    private void TurnWheel()
    {
        (Vector2 point, float notches) = (Anywhere(), _random.Range(-8f, 8));
        Note($"turn the wheel by {notches:0.0} at {point:0}");
        _game.MovePointer(point);
        _game.TurnWheel(notches);
    }

    private void PressKey()
    {
        (Key key, KeyModifiers modifiers) = (_random.Pick(Enum.GetValues<Key>()), _random.Pick(Enum.GetValues<KeyModifiers>()));
        Note($"press {key} with {modifiers}");
        _game.Type(key, modifiers);
    }

    private void TypeText()
    {
        string text = _random.Pick(Texts);
        Note($"type \"{text.ReplaceLineEndings("\\n")}\"");
        _game.Type(text);
        // While the field keeps the focus, 1.5 more keys follow on average (0.6 / 0.4). A key that
        // takes the focus away ends the loop.
        while (_game.App.Input.Focus is not null && _random.Chance(0.6f))
            PressKey();
    }

    private void DropPhoto()
    {
        string path = _random.Pick(_photos.Paths);
        // Only the file name is noted, because the temporary folder has another name in each run
        // and would make the notes of one seed differ.
        Note($"drop \"{Path.GetFileName(path)}\" on the window");
        _picker.Drop(path);
    }

    /// <summary>Lets an ad, a search or a whole flight run its course.</summary>
    private void Watch()
    {
        Note("watch");
        _wayfinder.SitOutFlight();
        _game.Run(_random.Range(1f, 7));
    }

    private void Look()
    {
        Note("draw a frame");
        _game.Screenshot();
    }

    private void Resize()
    {
        Vector2 size = _random.Pick(WindowSizes);
        Note($"resize the window to {size}");
        _game.App.Screen.Size = size;
    }

    private void SetClock()
    {
        TimeSpan jump = _random.Pick(Spans) * _random.Pick([-1, 1]);
        Note($"move the clock by {jump}");
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow() + jump);
    }

    private void Sleep()
    {
        TimeSpan time = _random.Pick(Spans);
        Note($"let the machine sleep for {time}");
        _game.Skip(time);
    }

    private void Restart()
    {
        Note("restart");
        // Must come before the restart, which begins a new frame count. Played adds the two, so
        // 9000 frames before and 600 after count as 9600.
        _earlierFrames += _game.App.Time.FrameCount;
        _game.Restart();
        if (_random.Chance(0.7f))
            SetClock();
    }

    private void GoHome()
    {
        Note("look for the way home");
        _wayfinder.GoHome();
        _game.Run(1);
        // Checked only if the menu is still there after a second, as elsewhere a changed time
        // scale can be part of play.
        if (_wayfinder.IsHome)
            CheckNothingLingers(_game.App);
    }

    /// <summary>Chance alone finishes few rounds, and most of the game opens up only after some.</summary>
    private void PlayInEarnest()
    {
        Note("play in earnest");
        if (_game.App.Scenes.Current == SceneNames.Menu && _random.Chance(0.5f) && _wayfinder.PlayMatch())
            return;
        // Read before the round, because playing leaves the menu. A false from PlayRound breaks a
        // rule only if the monkey started at home; from any other place it is accepted.
        bool wasHome = _wayfinder.IsHome;
        if (!_wayfinder.PlayRound() && wasHome)
            throw new BrokenRuleException("No round can be played from the menu.");
    }

    /// <summary>A menu that looks well may still be frozen, deaf or mute from a screen that was left in a hurry.</summary>
    private static void CheckNothingLingers(Application app)
    {
        (int Screens, float Scale, bool IsHeld) state = (Screens: UISceneEvent.Instance.BaseStackCount, app.Time.Scale,
            IsHeld: app.Time.IsHeld || app.Input.IsHeld || app.Audio.IsSuspended);
        // The three must match exactly. A time scale left at 0, for example, gives (0, 0, False)
        // and throws.
        if (state != (0, 1, false))
            throw new BrokenRuleException($"The menu is not at rest: (open screens, time scale, held) is {state}.");
    }
}
