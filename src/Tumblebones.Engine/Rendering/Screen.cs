namespace Tumblebones.Engine.Rendering;

/// <summary>The picture that the host shows. Screen points are pixels from its lower-left corner, with y up.</summary>
public sealed class Screen
{
    public event Action? Resized;

    public Vector2 Size
    {
        get;
        set
        {
            value = Vector2.Max(value, Vector2.One);
            if (field == value)
                return;
            field = value;
            Resized?.Invoke();
        }
    } = new(540, 960);

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Pixels at the top edge that the device covers.</summary>
    public float TopInset { get; set; }
}
