namespace Tumblebones.Game.Front.Faces;

/// <summary>
/// Cuts a round piece out of a picture. A drag inside the selection moves it; a drag on its rim or outside, or the wheel,
/// resizes it. When let go, the view closes in on a selection that has become small. Its own rectangle is the view.
/// </summary>
public sealed class OvalCropper : Component, IDragHandler, IWheelHandler
{
    /// <summary>The first selection, as a share of the picture's shorter side.</summary>
    private const float FirstShare = 0.8f;

    /// <summary>In pixels of the picture.</summary>
    private const float LeastDiameter = 32;

    /// <summary>The view zooms so that the selection takes at least this share of its width.</summary>
    private const float LeastViewShare = 0.5f;

    /// <summary>In canvas units: how far inside the rim a drag still resizes, and the room left around the picture.</summary>
    private const float Grip = 50;

    private const float GrowthPerNotch = 1.1f;
    private const float ZoomRate = 10;

    private (Picture Picture, Action<Picture?> Answer)? _job;
    private Vector2 _pictureSize;
    private Gesture _gesture;

    // The selection and the middle of the view, in pixels from the picture's lower-left corner.
    private Vector2 _center;
    private float _diameter;
    private Vector2 _focus;

    /// <summary>Canvas units a pixel.</summary>
    private float _zoom;

    /// <summary>The zoom that the view is heading for.</summary>
    private float _restingZoom;

    private enum Gesture { None, Move, Resize }

    /// <summary>All that is shown while the cropper is open.</summary>
    public required SceneElement Window { get; init; }

    /// <summary>These two are children of the view, which places and sizes them.</summary>
    public required Image PictureView { get; init; }
    public required SceneElement Selection { get; init; }

    public bool IsOpen => _job is not null;

    private float ShorterSide => MathF.Min(_pictureSize.X, _pictureSize.Y);
    private Vector2 Room => Transform.Size - new Vector2(2 * Grip);

    /// <param name="answer">Gets the piece at the picture's own resolution, or none after a cancel.</param>
    public void Show(Picture picture, Action<Picture?> answer)
    {
        (_job, _pictureSize) = ((picture, answer), picture.Size);
        PictureView.Sprite = Sprite.FromPicture(picture);
        Window.SetActive(true);
        Select(_pictureSize / 2, ShorterSide * FirstShare);
        (_focus, _restingZoom) = RestingView();
        _zoom = _restingZoom;
        Arrange();
    }

    public void Confirm()
    {
        int side = Math.Max(_diameter.RoundToInt(), 1);
        Vector2 corner = Vector2.Clamp(_center - new Vector2(side / 2f), Vector2.Zero, _pictureSize - new Vector2(side));
        Close(_job?.Picture.CutOval(corner.X.RoundToInt(), corner.Y.RoundToInt(), side, side));
    }

    public void Cancel() => Close(null);

    public void OnDragBegin(PointerEvent pointer) =>
        _gesture = Reach(pointer.Position - pointer.Delta) < _diameter / 2 - Grip / _zoom ? Gesture.Move : Gesture.Resize;

    public void OnDrag(PointerEvent pointer)
    {
        Vector2 before = pointer.Position - pointer.Delta;
        if (_gesture == Gesture.Move)
            Select(_center + PixelAt(pointer.Position) - PixelAt(before), _diameter);
        else
            Select(_center, _diameter + 2 * (Reach(pointer.Position) - Reach(before)));
    }

    public void OnDragEnd(PointerEvent pointer) => _gesture = Gesture.None;

    public void OnWheel(float notches) => Select(_center, _diameter * MathF.Pow(GrowthPerNotch, notches));

    protected override void OnLateFrame()
    {
        if (_gesture == Gesture.None)
        {
            (Vector2 focus, _restingZoom) = RestingView();
            float way = 1 - MathF.Exp(-ZoomRate * Time.RealDelta);
            (_focus, _zoom) = (Vector2.Lerp(_focus, focus, way), float.Lerp(_zoom, _restingZoom, way));
        }
        Arrange();
    }

    private void Close(Picture? piece)
    {
        Action<Picture?>? answer = _job?.Answer;
        (_job, _gesture, PictureView.Sprite) = (null, Gesture.None, null);
        Window.SetActive(false);
        answer?.Invoke(piece);
    }

    /// <summary>The selection never leaves the picture.</summary>
    private void Select(Vector2 center, float diameter)
    {
        _diameter = Math.Clamp(diameter, MathF.Min(LeastDiameter, ShorterSide), ShorterSide);
        _center = Vector2.Clamp(center, new(_diameter / 2), _pictureSize - new Vector2(_diameter / 2));
    }

    private (Vector2 Focus, float Zoom) RestingView()
    {
        Vector2 fit = Room / _pictureSize;
        float zoom = MathF.Max(MathF.Min(fit.X, fit.Y), Room.X * LeastViewShare / _diameter);
        Vector2 half = Vector2.Min(Room / zoom, _pictureSize) / 2;
        return (Vector2.Clamp(_center, half, _pictureSize - half), zoom);
    }

    private void Arrange()
    {
        // Scaled on the way there, since each new size has the photo resampled.
        PictureView.Transform.Size = _pictureSize * _restingZoom;
        PictureView.At((_pictureSize / 2 - _focus) * _zoom).Scaled(_zoom / _restingZoom);
        Selection.At((_center - _focus) * _zoom).Sized(_diameter * _zoom);
    }

    private Vector2 PixelAt(Vector2 screenPoint) => _focus + Transform.ToLocal(screenPoint) / _zoom;

    private float Reach(Vector2 screenPoint) => Vector2.Distance(PixelAt(screenPoint), _center);
}
