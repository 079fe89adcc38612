namespace Tumblebones.Content.Screens.Goals;

/// <summary>
/// Lays the challenge tab out where it hides nothing: on the left beside the round's score, or, when the screen is too narrow
/// for both, on the right below it.
/// </summary>
internal sealed class ChallengeTabPlacement : Component
{
    /// <summary>Half the width that the score may take, centred on the screen, in canvas units.</summary>
    private const float ScoreHalfWidth = 320;

    /// <summary>Where the tab's anchor lies below the top edge beside the score, and below it.</summary>
    public const float BesideY = -90;
    private const float BelowY = -372;

    /// <summary>What the tab runs on past the screen's edge, so that no gap opens when it overshoots.</summary>
    public required float Tail { get; init; }

    /// <summary>How far the tab reaches in from its edge, in canvas units.</summary>
    public required float Reach { get; init; }

    /// <summary>The round's score and best, which the tab leaves clear while they are up.</summary>
    public required SceneElement Scoreboard { get; init; }

    public required SceneElement Backing { get; init; }

    public bool Arrange()
    {
        float screenWidth = Transform.Parent?.Size.X ?? 0;
        bool fromRight = Scoreboard.IsActive && screenWidth / 2 - ScoreHalfWidth < Reach;
        Vector2 edge = fromRight ? Anchor.TopRight : Anchor.TopLeft;
        Transform.At(edge, 0, fromRight ? BelowY : BesideY);
        if (fromRight)
            Backing.Stretched(right: -Tail);
        else
            Backing.Stretched(left: -Tail);
        return fromRight;
    }
}
