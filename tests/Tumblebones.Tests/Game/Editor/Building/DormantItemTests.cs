/*
 * Checks that items placed in the editor have sleeping bodies, apart from a rotor, and that
 * overlaps are found all the same.
 */
using Tumblebones.Game.Editor.Building;
using static Tumblebones.Tests.Game.Editor.EditorDriver;

namespace Tumblebones.Tests.Game.Editor.Building;

public sealed class DormantItemTests
{
    [Fact]
    public void Placed_items_lie_asleep_in_the_editor_but_a_rotor_turns_and_a_dragged_item_is_still_marked()
    {
        using var game = new HeadlessGame();
        LevelEditor editor = game.Edit(SavedLevel("Test",
            Entry("Crate", -20, 0, 6, 6), Entry("Barrel", 20, 0), Entry("Rotor", 0, -40, speed: 5)));
        game.Step(2);

        Body[] bodies = [.. editor.LevelItems.Select(item => item.GetInChildren<Body>()!)];
        Assert.Equal([false, false, true], bodies.Select(body => body.IsAwake));
        // Bodies come in the order of the entries, so the third is the rotor's.
        Assert.NotEqual(0, bodies[2].Transform.Rotation);

        game.Click(game.PointOf(editor.LevelItems[0]));
        // Takes the crate from -20 to 20, right onto the barrel.
        game.Pull("Move", new(40, 0));
        game.Step(2);
        Assert.True(editor.LevelItems[0].IsIntersected);
        Assert.False(bodies[0].IsAwake);
    }
}
