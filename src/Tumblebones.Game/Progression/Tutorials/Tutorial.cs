using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Grids;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Services;

namespace Tumblebones.Game.Progression.Tutorials;

/// <summary>
/// Walks a new player through the first rounds, one forced action at a time. It only ever blocks the screen while the
/// control that it asks for is there to be pressed. This file holds the runner and the kinds of step.
/// </summary>
public sealed partial class Tutorial : Singleton<Tutorial>
{
    private Queue<ForcedAction> _tutorialQueue = [];
    private bool _nextActionSignal;

    /// <summary>The button whose click completes the head step, and what listens to it.</summary>
    private (AnimatedButton Button, Action Listener)? _awaited;

    /// <summary>A step. Once it is ready it names its target; until then, none.</summary>
    /// <param name="begin">What is to be done when it has named its target.</param>
    public delegate SceneObject? ForcedAction(out Action? begin);

    private static PlayerPersistentData Save => PlayerPersistentData.Instance;
    private static KesmoBridge Bridge => KesmoBridge.Instance;

    /// <summary>Drops the script that is running, and starts the one that the player's progress calls for, if any.</summary>
    public void StartCheck() => Run(ChooseScript());

    /// <summary>Drops the script that is running, until the next <see cref="StartCheck"/>.</summary>
    public void StandDown() => Run([]);

    protected override void OnStart() => StartCheck();

    private void Run(IEnumerable<ForcedAction> script)
    {
        StopRoutines();
        LetGo();
        _nextActionSignal = false;
        _tutorialQueue = new(script);
        SetActive(_tutorialQueue.Count > 0);
        StartRoutine(RunningTutorialScreen());
    }

    private IEnumerable<Wait> RunningTutorialScreen()
    {
        while (_tutorialQueue.Count > 0)
        {
            yield return Wait.EndOfFrame;
            if (NextAction(out Action? begin) is null)
                continue;
            begin?.Invoke();
            yield return Wait.For(StartRoutine(WaitAction()));
        }
    }

    private SceneObject? NextAction(out Action? begin)
    {
        begin = null;
        return _tutorialQueue.TryPeek(out ForcedAction? step) ? step(out begin) : null;
    }

    /// <summary>A step whose control gets out of reach before it is pressed stays at the head, to be asked again.</summary>
    private IEnumerable<Wait> WaitAction()
    {
        while (!_nextActionSignal && Target is { } control && App.Input.CouldPress(control))
            yield return Wait.Frame;
        if (_nextActionSignal)
            _tutorialQueue.Dequeue();
        _nextActionSignal = false;
        LetGo();
    }

    /// <param name="idTut">Names the analytics event of the click; 0 for none.</param>
    private SceneObject? WaitToClickAnAnimatedButton(Direction handDirection, AnimatedButton? target, int idTut, string hint = "")
    {
        if (target is not { Interactable: true } || !App.Input.CouldPress(target))
            return null;
        AwaitClick(target, idTut);
        return Force(handDirection, target, hint);
    }

    /// <param name="spot">What on the item the hand points at, when not the item itself.</param>
    private SceneObject? WaitToClickAGridItem(
        Direction handDirection, GridItemEvent? gridItemEvent, string hint, SceneElement? spot = null)
    {
        if (gridItemEvent is not { IsActive: true } || gridItemEvent.GetInChildren<GridItem>() is not { } item
            || !App.Input.CouldPress(item))
            return null;
        _committer = gridItemEvent;
        gridItemEvent.AfterNextClick(Complete);
        return Force(handDirection, item, hint, spot);
    }

    private SceneObject? WaitToScreenDetector(SceneElement? detector)
    {
        if (detector is not { IsActive: true })
            return null;
        Signal();
        return detector.Owner;
    }

    private SceneObject? WaitToCallback() => _nextActionSignal ? Owner : null;

    private SceneObject DontNeedToWait()
    {
        Signal();
        return Owner;
    }

    private void AwaitClick(AnimatedButton button, int idTut)
    {
        _awaited = (button, Clicked);
        button.OnClick += Clicked;

        void Clicked()
        {
            Complete();
            if (idTut > 0)
                Bridge.LogEvent($"tut_{idTut}_com");
        }
    }

    private void Signal() => _nextActionSignal = true;

    private void Complete()
    {
        Signal();
        LetGo();
    }

    /// <summary>Gives the screen back, as it was before the step.</summary>
    private void LetGo()
    {
        if (_awaited is var (button, listener))
            button.OnClick -= listener;
        _committer?.AfterNextClick(null);
        (_awaited, _committer) = (null, null);
        TravelBack();
        Unblock();
    }
}
