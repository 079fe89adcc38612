namespace Tumblebones.Game.Core.Screens;

/// <summary>The toast: one line that fades in, stays a moment and fades out.</summary>
public sealed class NoticePanel : Singleton<NoticePanel>
{
    private const float FadeSeconds = 0.25f;
    private const float HoldSeconds = 1.5f;

    private readonly Transition _fade = new();

    public required CanvasGroup CanvasGroup { get; init; }
    public required Label NoticeTxt { get; init; }

    /// <summary>Replaces whatever toast is showing, and gives the new one its full time.</summary>
    public void Show(string notice)
    {
        _fade.Cancel();
        NoticeTxt.Text = notice;
        CanvasGroup.Alpha = 0;
        CanvasGroup.SetActive(true);
        Fade(1);
        Fade(0).Delayed(FadeSeconds + HoldSeconds).Then(() => CanvasGroup.SetActive(false));
    }

    /// <summary>Tells the player which of their files could not be read, and that they are left as they are.</summary>
    public void ShowUnreadable(IEnumerable<string> names) =>
        Show(string.Format(GameFlowData.Instance.SelectedLangpack["LevelsUnreadable"], string.Join(", ", names)));

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup.SetActive(false);
    }

    private Tween Fade(float alpha) => _fade.Add(CanvasGroup.FadeTo(alpha, FadeSeconds)).Eased(Ease.Linear);
}
