/*
 * Downloads a picture, shows it as a button in a chosen corner and opens a link when it is
 * clicked. SetupCrossPromotion stores the settings and starts the download, while ShowPromotion
 * and HidePromotion only set a flag. OnFrame reads all of this anew, so setup and showing may come
 * in either order.
 */
namespace Tumblebones.Game.Services.Promotions;

/// <summary>A button in a corner of the screen whose picture comes from the web and which leads to another game.</summary>
public sealed class PromotionManager : Component, IPointerClickHandler
{
    private const float MarginPixels = 10;

    private Routine? _download;

    /// <summary>The button's picture, on a canvas below this component's object.</summary>
    public required Image Button { get; init; }

    public required Canvas Canvas { get; init; }

    public string CrossPromotionUrl { get; private set; } = "";
    public string ImageUrl { get; private set; } = "";
    public Sprite? TextureLoaded => Button.Sprite;
    public bool CanShow { get; private set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Size { get; private set; }

    public CrossPromotionPosition Position { get; private set; }

    public void SetupCrossPromotion(string clickUrl, string imageUrl, Vector2 size, CrossPromotionPosition position)
    {
        (CrossPromotionUrl, ImageUrl, Size, Position) = (clickUrl, imageUrl, size, position);
        // Stopped first, so that a slower earlier download cannot put its picture over the newer
        // one.
        _download?.Stop();
        if (WebLink.TryParse(clickUrl, out _) && WebLink.TryParse(imageUrl, out Uri? image))
            _download = StartRoutine(Download(image));
    }

    public void ShowPromotion() => CanShow = true;

    public void HidePromotion() => CanShow = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!WebLink.TryParse(CrossPromotionUrl, out Uri? link))
            return;
        App.Platform.Links.Open(link);
        KesmoBridge.Instance.LogEvent("click_cross_promotion");
    }

    protected override void OnFrame()
    {
        // Stays hidden until a picture has arrived, even if showing was asked for before.
        Button.SetActive(CanShow && TextureLoaded is not null);
        if (!Button.IsActive)
            return;

        (Vector2 corner, float margin) = Position switch
        {
            CrossPromotionPosition.TopLeft => (Anchor.TopLeft, MarginPixels),
            CrossPromotionPosition.BottomLeft => (Anchor.BottomLeft, MarginPixels),
            CrossPromotionPosition.TopRight => (Anchor.TopRight, MarginPixels),
            CrossPromotionPosition.BottomRight => (Anchor.BottomRight, MarginPixels),
            _ => (Anchor.TopLeft, 0),
        };
        // Points from the corner into the screen: a coordinate of 0 gives 1, and a coordinate of 1
        // gives -1.
        Vector2 inwards = Vector2.One - 2 * corner;
        // Margin and size are in screen pixels, so both are divided by the scale: at a factor of
        // 2, the 10 pixels become 5 canvas units.
        Button.Pinned(corner).At(inwards * margin / Canvas.ScaleFactor).Transform.Size = Size / Canvas.ScaleFactor;
    }

    private IEnumerable<Wait> Download(Uri image)
    {
        Task<byte[]> download = App.Platform.Http.GetAsync(image);
        yield return Wait.For(download);
        // Success is checked before Result is read, which would throw for a failed or cancelled
        // download.
        if (download.IsCompletedSuccessfully && Picture.Decode(download.Result) is { } picture)
            Button.Sprite = Sprite.FromPicture(picture);
        else
            App.Log.Warning($"No promotion picture came from {image.Host}.");
    }
}
