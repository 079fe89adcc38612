namespace Tumblebones.Content.Screens.Round;

/// <summary>The inside of the power bar: blocks that rise from green to red, lit up to a needle.</summary>
public sealed class PowerGauge : Graphic
{
    private const int Blocks = 14;
    private const float Gap = 9;
    private const float LowestBlock = 0.4f;
    private const float Unlit = 0.26f;
    private const float NeedleWidth = 26;
    private const float NeedleOverhang = 26;

    private static readonly Color Gloss = Color.White.WithAlpha(0.4f);

    /// <summary>What holds the value that is shown.</summary>
    public required Graphic Level { get; init; }

    protected override void Draw(Painter painter)
    {
        Rect rect = Transform.Rect;
        float pitch = (rect.Width + Gap) / Blocks;
        float needle = rect.Min.X + rect.Width * Level.FillAmount;
        for (int i = 0; i < Blocks; i++)
        {
            float share = i / (Blocks - 1f);
            float height = rect.Height * float.Lerp(LowestBlock, 1, share);
            var block = Rect.FromCorner(rect.Min.X + i * pitch, rect.Min.Y, pitch - Gap, height);
            bool isLit = block.Min.X < needle;
            painter.FillRect(block, HeatAt(share).WithAlpha(isLit ? 1 : Unlit), 12);
            if (isLit)
                painter.FillRect(Rect.FromCorner(block.Min.X + 8, block.Max.Y - 20, block.Width - 16, 12), Gloss, 6);
        }

        var pointer = Rect.Around(rect.Center with { X = needle }, new(NeedleWidth, rect.Height + 2 * NeedleOverhang));
        painter.FillRect(pointer.Inflated(Theme.OutlineWidth / 2), Theme.Ink, NeedleWidth);
        painter.FillRect(pointer.Inflated(-Theme.OutlineWidth / 2), Color.White, NeedleWidth);
    }

    private static Color HeatAt(float share) =>
        share < 0.5f ? Color.Lerp(Theme.Green, Theme.Yellow, share * 2) : Color.Lerp(Theme.Yellow, Theme.Red, share * 2 - 1);
}
