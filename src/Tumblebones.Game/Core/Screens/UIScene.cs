namespace Tumblebones.Game.Core.Screens;

/// <summary>One screen or pop-up, with the parts that slide in from outside and the parts that pop in from nothing.</summary>
public sealed class UIScene : Component
{
    public bool IsPopUp { get; init; }

    /// <summary>What darkens everything behind a pop-up.</summary>
    public Graphic? BgMask { get; init; }

    public AnimatedButton? BackButton { get; set; }

    /// <summary>The parts that slide in to the anchored position (0, 0).</summary>
    public IReadOnlyList<SceneElement> WipedList { get; init; } = [];

    /// <summary>Where each of the sliding parts waits outside the screen.</summary>
    public IReadOnlyList<Vector2> WipedPosList { get; init; } = [];

    /// <summary>The parts that grow in, one after the other.</summary>
    public IReadOnlyList<SceneElement> PoppedList { get; init; } = [];

    /// <summary>The seconds between two popping parts.</summary>
    public float PopStepTime { get; init; } = 0.25f;

    /// <summary>Called after a pop-up has closed.</summary>
    public Action? ClosedEvent { get; set; }

    /// <summary>True while it is on its way out. Its buttons no longer answer, so a double tap counts once.</summary>
    public bool IsClosing { get; private set; }

    internal Transition Transition { get; } = new();

    /// <summary>Puts the screen in the state from which it opens.</summary>
    public void Prepare()
    {
        foreach ((SceneElement part, Vector2 outside) in WipedList.Zip(WipedPosList))
            part.At(outside);
        HidePoppedParts();
        SetActive(false);
        if (!IsPopUp)
            return;
        this.Scaled(0);
        BgMask?.Color = BgMask.Color.WithAlpha(0);
    }

    public void OnClosed()
    {
        SetActive(false);
        ClosedEvent?.Invoke();
    }

    /// <summary>Takes the mask back under the screen, keeping its place in the picture.</summary>
    public void MaskBack() => BgMask?.Transform.SetParent(this);

    protected override void OnDisable() => IsClosing = false;

    internal void BeginOpening()
    {
        Transition.Cancel();
        IsClosing = false;
        SetActive(true);
    }

    internal void BeginClosing()
    {
        Transition.Cancel();
        IsClosing = IsActive;
        HidePoppedParts();
    }

    internal void BringPartsIn(float wipeDuration, float popDuration)
    {
        foreach (SceneElement part in WipedList)
            Transition.Add(part.MoveTo(Vector2.Zero, wipeDuration).Eased(Ease.OutBack));
        foreach ((int index, SceneElement part) in PoppedList.Index())
            Transition.Add(part.ScaleTo(1, popDuration).Eased(Ease.OutBack).Delayed(wipeDuration + PopStepTime * index));
    }

    private void HidePoppedParts()
    {
        foreach (SceneElement part in PoppedList)
            part.Scaled(0);
    }
}
