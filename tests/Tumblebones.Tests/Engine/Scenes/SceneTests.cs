/*
 * Runs scene objects through a windowless host and checks the order and timing of their lives:
 * creation, start, frames, destruction, scene loads, reparenting, pooling and closing. Probe
 * components write their callbacks to the shared list _steps, so one list shows the order across
 * several objects. Farewell components change the tree from inside a destruction, and Guard
 * components answer close requests. Much of the work is put off until a frame runs, so the tests
 * call Step between an act and its check.
 */
using Tumblebones.Engine.Hosting;

namespace Tumblebones.Tests.Engine.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _steps = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Steps_run_in_tree_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        // The hidden probe adds nothing to the list, here or in the frames below.
        Probe parent = _host.Spawn(NewProbe("a").Containing(NewProbe("b"), NewProbe("hidden").Hidden()));
        Assert.Equal(["a create", "b create"], _steps);

        _host.Step();
        // Destroy only marks the object: it is still there on the next line, runs one more frame
        // in the first of the two steps, and is destroyed at that frame's end. The second step
        // adds nothing.
        parent.Owner.Destroy();
        Assert.NotNull(parent.OrNull());
        _host.Step(2);

        Assert.Null(parent.OrNull());
        Assert.Equal(["a start", "b start", "a frame", "b frame", "a frame", "b frame", "a destroy", "b destroy"], _steps[2..]);
    }

    [Fact]
    public void A_load_waits_for_its_activation_and_spares_persistent_objects()
    {
        _host.App.Scenes.Add("next", () => [new SceneObject("newcomer")]);
        SceneObject leaver =
            _host.Spawn(new SceneObject("leaver").Containing(new SceneObject("keeper").As(out SceneObject keeper)));
        keeper.KeepAcrossScenes();

        SceneLoad load = _host.App.Scenes.Load("next", holdActivation: true);
        // Lets time pass while the load is held, to show that it waits for the permission and not
        // for a delay.
        _host.Run(1);
        Assert.False(load.IsDone || leaver.IsDestroyed);

        load.AllowActivation = true;
        _host.Step();
        Assert.True(load.IsDone);
        // The keeper was a child of the leaver, yet it outlives its parent and ends up as a root
        // itself.
        Assert.Equal(["keeper", "newcomer"], _host.App.Scenes.Roots.Select(root => root.Name));
    }

    [Theory]
    [InlineData("itself")]
    [InlineData("an earlier one")]
    public void Every_component_is_destroyed_once_although_one_removes(string which)
    {
        Probe first = NewProbe("a");
        // The cast gives both branches a common type, as Farewell and Probe do not convert to one
        // another.
        var remover = new Farewell(self => (which == "itself" ? self : (Component)first).Remove());
        // The remover sits between the two probes, so it removes a component while the destruction
        // is passing through the same object's components.
        _host.Spawn(first.With(remover, NewProbe("b"))).Owner.Destroy();
        _host.Step();

        Assert.Equal(["a destroy", "b destroy"], _steps[^2..]);
    }

    [Fact]
    public void An_object_that_changes_parent_amid_a_destruction_is_left_either_whole_or_gone()
    {
        Probe saved = NewProbe("saved"), late = NewProbe("late");
        // The saver takes a sibling out of the doomed object before that sibling's turn comes, so
        // the sibling lives on. The fugitive moves itself out when its own destruction has begun,
        // which is too late.
        var saver = new Farewell(_ => saved.Transform.SetParent(null));
        var fugitive = new Farewell(self => self.Transform.SetParent(null));
        SceneObject doomed = _host.Spawn(new SceneObject("doomed").Containing(saver, saved, fugitive));
        doomed.Destroy();
        _host.Step();
        // By now the doomed object is destroyed, and a newcomer put under it goes the same way.
        _host.Spawn(late).Transform.SetParent(doomed);
        _host.Step();

        Assert.Equal([saved.Owner], _host.App.Scenes.Roots);
        Assert.Equal((true, true, true), (saved.IsRunning, fugitive.IsDestroyed, late.IsDestroyed));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        SceneObject child = new SceneObject("child").At(1, 0).Rotated(10);
        _host.Spawn(new SceneObject("from").At(5, 5).Rotated(90).Scaled(2).Containing(child));
        SceneObject next = _host.Spawn(new SceneObject("to").At(-3, 8).Rotated(-30).Scaled(0.5f));

        child.Transform.SetParent(next);

        // The old parent turns (1, 0) by 90 degrees and doubles it to (0, 2), then adds (5, 5),
        // which gives (5, 7). The rotation is 90 + 10 = 100.
        Assert.True(Vector2.Distance(new(5, 7), child.Transform.Position) < 1e-4f);
        Assert.Equal(100, child.Transform.Rotation, 1e-3f);
        Assert.Equal(new Vector2(2), child.Transform.Scale);
        // A world scale of 2 under a parent of 0.5 needs a local scale of 4, so a parent of 1.5
        // makes it 4 * 1.5 = 6.
        next.Transform.LocalScale = new(1.5f);
        Assert.Equal(new Vector2(6), child.Transform.Scale);
    }

    [Fact]
    public void The_pool_reuses_its_own_objects_and_destroys_others()
    {
        var template = new Template(() => new SceneObject("spark"));
        ObjectPool pool = _host.App.Pool;
        SceneObject first = pool.Spawn(template), stranger = template.Instantiate();

        pool.Recycle(first);
        // Recycling twice must not store the object twice, or the last spawn below would hand out
        // the same object again.
        pool.Recycle(first);
        pool.Recycle(stranger);
        _host.Step();

        Assert.True(stranger.IsDestroyed);
        Assert.Same(first, pool.Spawn(template, new(3, 4)));
        Assert.Equal((true, new Vector2(3, 4)), (first.IsActive, first.Transform.Position));
        Assert.NotSame(first, pool.Spawn(template));
    }

    [Fact]
    public void A_fault_is_reported_and_the_rest_of_the_frame_still_runs()
    {
        _host.App.Post(() => throw new FormatException());
        _host.Spawn(NewProbe("a"));

        // The exception comes out of Step only after the frame has gone on, as the probe's entry
        // shows.
        Assert.Throws<FormatException>(() => _host.Step());
        Assert.Contains("a frame", _steps);
    }

    [Fact]
    public void A_close_request_closes_unless_an_active_guard_holds_it_and_the_guard_may_close_later()
    {
        Guard hidden = _host.Spawn(new Guard().Hidden());
        Guard guard = _host.Spawn(new Guard());

        _host.RequestClose();
        Assert.Equal((false, 0, 1), (_host.App.IsClosing, hidden.Held, guard.Held));

        guard.IsHolding = false;
        _host.RequestClose();
        Assert.True(_host.App.IsClosing);

        // The first host is already closing, so a destroyed guard needs a host of its own. The
        // step carries out the destruction before the request.
        using var other = new HeadlessHost();
        other.Spawn(new Guard()).Owner.Destroy();
        other.Step();
        other.RequestClose();
        Assert.True(other.App.IsClosing);
    }

    private Probe NewProbe(string name) => new(step => _steps.Add($"{name} {step}"));

    private sealed class Guard : Component, ICloseGuard
    {
        public bool IsHolding { get; set; } = true;

        public int Held { get; private set; }

        public bool HoldsClose()
        {
            // Counts just the requests that were held, so zero for the hidden guard means that it
            // was not asked at all.
            Held += IsHolding ? 1 : 0;
            return IsHolding;
        }
    }

    private sealed class Farewell(Action<Farewell> act) : Component
    {
        protected override void OnDestroy() => act(this);
    }

    private sealed class Probe(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");

        protected override void OnStart() => note("start");

        protected override void OnFrame() => note("frame");

        protected override void OnDestroy() => note("destroy");
    }
}
