namespace Tumblebones.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Its steps run in the order in which they are declared here. A component
/// that is placed or given children before it was added to an object gets an object of its own.
/// </summary>
public abstract class Component : SceneElement
{
    private SceneObject? _owner;
    private List<Routine>? _routines;
    private bool _isCreated;
    private bool _isStarted;
    private bool _isEnding;
    private bool _isReleased;

    public sealed override SceneObject Owner
    {
        get
        {
            if (_owner is null)
                new SceneObject(GetType().Name).Add(this);
            return _owner!;
        }
    }

    public sealed override bool IsDestroyed => _isReleased;

    /// <summary>While false, the component gets no steps, although its object stays active and its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The lists of repeating steps that the component is entered in.</summary>
    internal ComponentSteps Listed { get; set; }

    internal bool IsStarted => _isStarted;

    protected internal Application App => _owner?.App ?? Application.Current;
    protected GameTime Time => App.Time;

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        Release();
        _owner?.ComponentList.Remove(this);
        if (this is Visual visual)
            _owner?.VisualList.Remove(visual);
    }

    /// <summary>
    /// Runs a routine up to its first wait, and on from there until it ends or the object is deactivated. On an
    /// inactive object it does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Start(new Routine(steps, isDelayedCall: false), IsActive);

    public void StopRoutines() => Stop(delayedCalls: false);

    /// <summary>Calls back after some game time, also when the object has been deactivated since.</summary>
    public Routine After(float seconds, Action action) => Every(seconds, null, action);

    /// <summary>Like <see cref="After"/>, and then again every <paramref name="period"/> seconds when one is given.</summary>
    public Routine Every(float firstAfter, float? period, Action action)
    {
        return Start(new Routine(Calls(), isDelayedCall: true), canRun: true);

        IEnumerable<Wait> Calls()
        {
            yield return Wait.Seconds(firstAfter);
            action();
            while (period is { } seconds)
            {
                yield return Wait.Seconds(seconds);
                action();
            }
        }
    }

    public void CancelDelayedCalls() => Stop(delayedCalls: true);

    /// <summary>Once, when the object first becomes active; by then its whole tree is wired.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame, so that whoever made it can set it up in between.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>After a physics step in which a joint on the object broke, with the force that broke it.</summary>
    protected virtual void OnJointBreak(float force) { }

    /// <summary>
    /// After a physics step in which a collider began to touch another. Contacts and triggers are reported to the collider's
    /// object and to its body's.
    /// </summary>
    protected virtual void OnContactBegin(Contact contact) { }

    /// <summary>After each further step of a touch, until the bodies fall asleep.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>When a touch is over, also because the other collider is gone.</summary>
    protected virtual void OnContactEnd(Contact contact) { }

    /// <summary>After a physics step in which a trigger and another collider met. Both sides hear of it.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after all frame steps, routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each time the component stops running, destruction included.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, if it was ever created: on destruction, when its scene is left, or when the application ends.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{_owner}\".");
        _owner = owner;
    }

    internal void Create()
    {
        if (_isCreated || _isReleased)
            return;
        _isCreated = true;
        App.Log.Guard(this, static component => component.OnCreate());
    }

    /// <summary>Starts or stops running, as the switches now say.</summary>
    internal void Refresh()
    {
        if (!IsActive)
            StopRoutines();
        bool shouldRun = Enabled && IsActive && _isCreated && !_isEnding;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Steps.Enter(this);
            App.Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            App.Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Run(ComponentSteps step)
    {
        switch (step)
        {
            case ComponentSteps.Start:
                _isStarted = true;
                OnStart();
                break;
            case ComponentSteps.PhysicsStep:
                OnPhysicsStep();
                break;
            case ComponentSteps.Frame:
                OnFrame();
                break;
            case ComponentSteps.LateFrame:
                OnLateFrame();
                break;
        }
    }

    internal void ReportJointBreak(float force) => OnJointBreak(force);

    internal void Touch(bool isTrigger, TouchPhase phase, in Contact contact)
    {
        switch (phase, isTrigger)
        {
            case (TouchPhase.Begin, false): OnContactBegin(contact); break;
            case (TouchPhase.Stay, false): OnContactStay(contact); break;
            case (TouchPhase.End, false): OnContactEnd(contact); break;
            case (TouchPhase.Begin, true): OnTriggerEnter(contact.Other); break;
            case (TouchPhase.Stay, true): OnTriggerStay(contact.Other); break;
            case (TouchPhase.End, true): OnTriggerExit(contact.Other); break;
        }
    }

    internal void Release()
    {
        if (_isReleased || !_isCreated)
        {
            _isReleased = true;
            return;
        }
        if (_isEnding)
            return;
        _isEnding = true;
        Enabled = false;
        App.Log.Guard(this, static component => component.OnDestroy());
        _isReleased = true;
        StopRoutines();
        CancelDelayedCalls();
    }

    private Routine Start(Routine routine, bool canRun)
    {
        if (!canRun || _isReleased)
        {
            routine.Stop();
            return routine;
        }
        _routines ??= [];
        _routines.RemoveAll(static old => !old.IsRunning);
        _routines.Add(routine);
        App.Routines.Start(routine);
        return routine;
    }

    private void Stop(bool delayedCalls)
    {
        for (int i = 0; i < _routines?.Count; i++)
        {
            if (_routines[i].IsDelayedCall == delayedCalls)
                _routines[i].Stop();
        }
    }
}
