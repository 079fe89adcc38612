/*
 * Enters a scene, keeps only weak references to its canvases' owners, enters it twice more and
 * collects garbage. An owner that is destroyed yet still reachable is a leak.
 */
using System.Runtime.CompilerServices;
using Tumblebones.Game.Core;

namespace Tumblebones.Tests.Content;

public sealed class SceneLeakTests
{
    /// <summary>Only the latest visit may linger, in what is overwritten by the next.</summary>
    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Gameplay)]
    [InlineData(SceneNames.OnlineFake)]
    [InlineData(SceneNames.Editor)]
    public void Nothing_holds_on_to_the_interface_of_an_earlier_visit(string scene)
    {
        using var game = new HeadlessGame(scene: scene);
        WeakReference<SceneObject>[] canvases = CanvasesOf(game);

        game.Enter(scene);
        game.Enter(scene);
        GC.Collect();

        Assert.DoesNotContain(canvases, canvas => canvas.TryGetTarget(out SceneObject? kept) && kept.IsDestroyed);
    }

    /// <summary>
    /// Inlined, the strong references used in the search could stay on the test's own stack and
    /// keep the canvases alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject>[] CanvasesOf(HeadlessGame game) =>
        [.. game.App.Scenes.FindAll<Canvas>().Select(canvas => new WeakReference<SceneObject>(canvas.Owner))];
}
