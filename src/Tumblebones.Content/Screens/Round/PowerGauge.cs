/*
 * Draws a row of blocks afresh from the current rectangle on each call, deriving the height and
 * heat of each from its place in the row, and keeps no state of its own.
 */
namespace Tumblebones.Content.Screens.Round;

/// <summary>The inside of the power bar: blocks that rise from green to red, tinted by its colour.</summary>
public sealed class PowerGauge : Graphic
{
    private const int Blocks = 14;
    private const float Gap = 9;
    private const float LowestBlock = 0.4f;

    private static readonly Color Gloss = Color.White.WithAlpha(0.4f);

    protected override void Draw(Painter painter)
    {
        Rect rect = Transform.Rect;
        // The gap added to the width stands for the one that the last block lacks, so the row ends
        // flush with the right edge: at a width of 691, the pitch is 50 and each block 41 wide.
        float pitch = (rect.Width + Gap) / Blocks;
        for (int i = 0; i < Blocks; i++)
        {
            float share = i / (Blocks - 1f);
            float height = rect.Height * float.Lerp(LowestBlock, 1, share);
            var block = Rect.FromCorner(rect.Min.X + i * pitch, rect.Min.Y, pitch - Gap, height);
            painter.FillRect(block, HeatAt(share) * Color, 12);
            painter.FillRect(Rect.FromCorner(block.Min.X + 8, block.Max.Y - 20, block.Width - 16, 12), Gloss * Color, 6);
        }
    }

    private static Color HeatAt(float share) =>
        share < 0.5f ? Color.Lerp(Theme.Green, Theme.Yellow, share * 2) : Color.Lerp(Theme.Yellow, Theme.Red, share * 2 - 1);
}
