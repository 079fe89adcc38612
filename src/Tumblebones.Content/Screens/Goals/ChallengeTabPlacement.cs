using Tumblebones.Content.Screens.Round;
using Tumblebones.Game.Gameplay.Cameras;

namespace Tumblebones.Content.Screens.Goals;

/// <summary>
/// Lays the challenge tab out where it hides nothing: on the left beside the round's score, or, when the screen is too narrow
/// for both, on the right below it and below the free rides' badge; and where the rider stands there, just above the
/// controls, if that leaves it in sight.
/// </summary>
internal sealed class ChallengeTabPlacement : Component
{
    /// <summary>Half the width that the score may take, centred on the screen, in canvas units.</summary>
    private const float ScoreHalfWidth = 320;

    /// <summary>Where the tab's anchor lies below the top edge beside the score, and below it.</summary>
    public const float BesideY = -90;
    private const float BelowY = -372;

    /// <summary>Left between the tab and what it stays clear of above and below it, in canvas units.</summary>
    private const float Gap = 24;

    private readonly List<Collider> _ride = [];

    private bool _isOnRight;

    /// <summary>Whether the free rides' badge was up when the tab was last placed on the right.</summary>
    private bool _isBelowTicket;

    /// <summary>How far the tab reaches in from its edge, in canvas units.</summary>
    public required float Reach { get; init; }

    /// <summary>The round's score and best, which the tab leaves clear while they are up.</summary>
    public required SceneElement Scoreboard { get; init; }

    /// <summary>The topmost of the controls before the launch, which a lowered tab stays above.</summary>
    public required SceneElement Controls { get; init; }

    /// <summary>The free rides' badge on the right, which the tab stays below while it is up.</summary>
    public required SceneElement Ticket { get; init; }

    /// <summary>The part that slides, whose height the tab takes up.</summary>
    public required Transform Popup { get; init; }

    public bool Arrange()
    {
        float screenWidth = Transform.Parent?.Size.X ?? 0;
        _isOnRight = Scoreboard.IsActive && screenWidth / 2 - ScoreHalfWidth < Reach;
        if (_isOnRight)
            PlaceOnRight();
        else
            Transform.At(Anchor.TopLeft, 0, BesideY);
        return _isOnRight;
    }

    /// <summary>The badge may come up once the tab is laid out, as its countdown starts with the round.</summary>
    protected override void OnLateFrame()
    {
        if (_isOnRight && Ticket.IsActive != _isBelowTicket)
            PlaceOnRight();
    }

    private void PlaceOnRight()
    {
        Transform.At(Anchor.TopRight, 0, BelowY);
        _isBelowTicket = Ticket.IsActive;
        StepBelowTicket();
        StepOffRider();
    }

    /// <summary>Lowers the tab to just below the free rides' badge while that is up.</summary>
    private void StepBelowTicket()
    {
        if (Transform.Parent is not { } screen || !Ticket.IsActive)
            return;
        float scale = screen.WorldRect.Width / screen.Size.X;
        float lower = Ticket.Transform.WorldRect.Min.Y - Gap * scale - Popup.WorldRect.Max.Y;
        if (lower < 0)
            Lower(lower / scale);
    }

    /// <summary>Lowers the tab to just above the controls when it would cover the rider below the score and clears it there.</summary>
    private void StepOffRider()
    {
        if (Transform.Parent is not { } screen || !Controls.IsActive || Rider() is not { } rider)
            return;
        float scale = screen.WorldRect.Width / screen.Size.X;
        Rect popup = Popup.WorldRect;
        var below = new Rect(new(screen.WorldRect.Max.X - Reach * scale, popup.Min.Y), new(screen.WorldRect.Max.X, popup.Max.Y));
        float lower = Controls.Transform.WorldRect.Max.Y + Gap * scale - popup.Min.Y;
        if (below.Overlaps(rider) && lower < 0 && !below.Shifted(new(0, lower)).Overlaps(rider))
            Lower(lower / scale);
    }

    private void Lower(float by) => Transform.AnchoredPosition += new Vector2(0, by);

    /// <summary>The ride before the launch, on the screen, where it comes to rest as the view frames it.</summary>
    private Rect? Rider() =>
        RideBounds.OnScreen(_ride)?.Shifted(new(0, IngameCamera.Instance?.Get<GroundFraming>()?.StillToRise ?? 0));
}
