/*
 * Checks when asking a singleton for its Instance makes one, when it throws instead, and which
 * instance is left after a scene has been loaded twice. The nested types are the subjects, and the
 * host's scene roots show whether anything was created.
 */
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;

namespace Tumblebones.Tests.Game.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_is_created_on_demand_and_only_once()
    {
        // Existing only looks, so it is null until Instance is first asked for.
        Assert.Null(Counter.Existing);
        Counter made = Counter.Instance;

        Assert.Same(made, Counter.Instance);
        Assert.Equal("Counter", Assert.Single(_host.App.Scenes.Roots).Name);
    }

    [Fact]
    public void One_that_must_be_placed_or_wired_is_never_created()
    {
        Assert.Throws<InvalidOperationException>(() => GameFlowData.Instance);
        Assert.Contains(nameof(Wired), Assert.Throws<InvalidOperationException>(() => Wired.Instance).Message, StringComparison.Ordinal);
        Assert.Empty(_host.App.Scenes.Roots);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_scene_entered_twice_ends_with_one_instance(bool canDestroyOnLoad, int expected)
    {
        // A counter that may be destroyed goes with its room, so the second visit starts a new one
        // and ends at 1. One that stays is met again by the second visitor and reaches 2.
        _host.App.Scenes.Add("room", () => [new Visitor(), new Counter { CanDestroyOnLoad = canDestroyOnLoad }]);
        for (int visit = 0; visit < 2; visit++)
        {
            _host.App.Scenes.Load("room");
            _host.Step();
        }

        Assert.Equal(expected, Assert.Single(_host.App.Scenes.FindAll<Counter>()).Visits);
    }

    private sealed class Counter : Singleton<Counter>
    {
        public int Visits { get; set; }
    }

    /// <summary>
    /// The required member sits in the base class, so Wired has to be refused for something it only
    /// inherits.
    /// </summary>
    private class WiredBase : Singleton<Wired>
    {
        public required SceneObject Target { get; init; }
    }

    private sealed class Wired : WiredBase;

    /// <summary>Comes first in its scene, and so asks for the counter before that has had its creation step.</summary>
    private sealed class Visitor : Component
    {
        protected override void OnCreate() => Counter.Instance.Visits++;
    }
}
