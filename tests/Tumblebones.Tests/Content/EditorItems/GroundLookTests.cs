using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Tests.Game.Editor;

namespace Tumblebones.Tests.Content.EditorItems;

public sealed class GroundLookTests
{
    /// <summary>How far past its sides a piece may be drawn: its dark outline, and the overhang where a round side turns down.</summary>
    private const float Outline = 0.6f;

    /// <summary>
    /// A piece's coats hang below it, to cover the lit edge of one that it stands on; at a sharp tip, such as a ramp's, that
    /// overhang may not shoot out sideways past the piece and out of its selection frame.
    /// </summary>
    [Theory]
    [InlineData("Platform", 50, 6)]
    [InlineData("Block", 20, 20)]
    [InlineData("RampUp", 40, 16)]
    [InlineData("RampDown", 40, 28)]
    [InlineData("Curve", 40, 40)]
    [InlineData("Loop", 40, 40)]
    [InlineData("Stairs", 42, 30)]
    [InlineData("Hill", 50, 16)]
    [InlineData("Disc", 20, 20)]
    public void A_piece_is_drawn_no_wider_than_it_is_but_for_its_outline(string name, float width, float height)
    {
        using var game = new HeadlessGame(new HeadlessOptions { ScreenSize = new(1280, 720) });
        LevelItem item = game.Edit(EditorDriver.SavedLevel("Piece", EditorDriver.Entry(name, 0, 0, width, height))).LevelItems[0];
        game.Step(2);
        Rect piece = item.Collider.Bounds;

        List<string> past =
        [
            .. from visual in item.GetAllInChildren<Visual>()
               where visual.IsActive && visual.LocalBounds is not null
               let drawn = visual.LocalBounds!.Value.Transformed(visual.Transform.Matrix)
               where drawn.Min.X < piece.Min.X - Outline || drawn.Max.X > piece.Max.X + Outline
               select $"{visual.Owner.Name}/{visual.GetType().Name} spans {drawn.Min.X:0.00} to {drawn.Max.X:0.00}",
        ];
        Assert.True(past.Count == 0, $"The piece spans {piece.Min.X:0.00} to {piece.Max.X:0.00}; " + string.Join("; ", past));
    }
}
