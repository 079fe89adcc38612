/*
 * Cycles endlessly through the tips from a random start, fading each one in and out through the
 * text's canvas group.
 */
namespace Tumblebones.Game.Services.Ads;

/// <summary>The strip along the bottom of the screen, which shows one playing tip after another.</summary>
public sealed class TipBanner : Component
{
    private const float FadeSeconds = 0.3f;

    public required IReadOnlyList<string> Tips { get; init; }
    public required float SecondsPerTip { get; init; }
    public required Label Text { get; init; }
    public required CanvasGroup TextGroup { get; init; }

    protected override void OnEnable() => StartRoutine(Rotate());

    private IEnumerable<Wait> Rotate()
    {
        // Needs at least one tip. With three, a start at 2 goes on to 0.
        for (int tip = App.CosmeticRandom.Range(0, Tips.Count); ; tip = (tip + 1) % Tips.Count)
        {
            Text.Text = Tips[tip];
            TextGroup.FadeTo(1, FadeSeconds);
            yield return Wait.RealSeconds(SecondsPerTip);
            TextGroup.FadeTo(0, FadeSeconds);
            // Waits out the fade, so that the text changes only once it is invisible.
            yield return Wait.RealSeconds(FadeSeconds);
        }
    }
}
