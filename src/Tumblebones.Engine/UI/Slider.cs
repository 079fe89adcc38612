namespace Tumblebones.Engine.UI;

/// <summary>A value picked along its object's rectangle, which needs a graphic that catches the pointer.</summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    /// <summary>Raised when <see cref="Value"/> changes, by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>A child that is kept at the value's place.</summary>
    public Transform? Handle { get; init; }

    /// <summary>A graphic that is filled up to the value.</summary>
    public Graphic? Fill { get; init; }

    public bool IsVertical { get; init; }

    /// <summary>Whether the value grows towards the left, or the bottom, and the fill from the other end.</summary>
    public bool IsReversed { get; init; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 share = (Transform.ToLocal(pointer.Position) - Transform.Rect.Min) / Transform.Size;
        float along = IsVertical ? share.Y : share.X;
        Value = float.Lerp(Min, Max, IsReversed ? 1 - along : along);
    }

    protected override void OnLateFrame()
    {
        float share = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;
        if (IsReversed)
            share = 1 - share;
        Fill?.FillAmount = share;
        Handle?.At(IsVertical ? new Vector2(0.5f, share) : new Vector2(share, 0.5f), 0, 0);
    }
}
