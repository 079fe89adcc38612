namespace Tumblebones.Game.Progression.Challenges;

/// <summary>The tab that slides in with the level's challenge. A done one hands over to the new map notice.</summary>
public sealed class PanelMission : Component
{
    private const float SlideSeconds = 0.25f;
    private const float DoneSeconds = 2.5f;
    private const float OpenSeconds = 3.5f;

    /// <summary>Where the tab rests, from its edge: whole, a margin in from it.</summary>
    public static readonly Vector2 Inside = new(315, -106);

    private static readonly Vector2 Outside = new(-310, -106);
    private static readonly Color DoneColor = Color.FromBytes(0, 255, 0);

    public required Transform Popup { get; init; }
    public required Label TxtDesc { get; init; }

    /// <summary>Shown on a challenge that is done.</summary>
    public required SceneElement DoneMark { get; init; }

    /// <summary>
    /// Lays the tab out for the screen as it is, just before it slides in. True when it then comes in from the right edge,
    /// which mirrors its course.
    /// </summary>
    public Func<bool> ArrangeFromRight { get; init; } = static () => false;

    public bool Done { get; private set; }

    /// <summary>How far, on the screen, the tab has yet to slide to where it rests while it is shown.</summary>
    public Vector2 StillToSlide => Popup.Parent is { } holder
        ? holder.ToWorld(Popup.LocalPosition + Mirrored(Inside) - Popup.AnchoredPosition) - Popup.Position
        : Vector2.Zero;

    /// <summary>The map that the challenge unlocks.</summary>
    public int IdMap { get; private set; }

    /// <summary>1 on the left edge, -1 on the right.</summary>
    private float _side = 1;

    public void ShowMission(UnlockMission challenge, int point, bool breakPart)
    {
        Cancel();
        _side = ArrangeFromRight() ? -1 : 1;
        SetActive(true);
        Popup.At(Mirrored(Outside)).MoveXTo(Mirrored(Inside).X, SlideSeconds).Eased(Ease.Linear);

        (Done, IdMap) = (challenge.DoneMission, challenge.UnlockSID);
        int? reached = challenge.MissionType switch
        {
            MissionType.Score => point,
            MissionType.PlayAmount => Done ? 1 : 0,
            MissionType.BreakPart => breakPart ? 1 : 0,
            _ => null,
        };
        TxtDesc.Text = challenge.GetContent() + (reached is null ? "" : $"({reached}/{challenge.Amount})");
        TxtDesc.Color = Done ? DoneColor : Color.White;
        DoneMark.SetActive(Done);
        After(Done ? DoneSeconds : OpenSeconds, Return);
    }

    public void Return() => Popup.At(Mirrored(Inside)).MoveXTo(Mirrored(Outside).X, SlideSeconds).Eased(Ease.Linear).Then(() =>
    {
        SetActive(false);
        if (Done)
            NoticeNewMap.Instance.Init(IdMap);
    });

    /// <summary>Hides the tab at once, and hands nothing over.</summary>
    public void Cancel()
    {
        CancelDelayedCalls();
        Popup.At(Mirrored(Outside)).KillTweens();
        SetActive(false);
    }

    private Vector2 Mirrored(Vector2 place) => place with { X = place.X * _side };
}
