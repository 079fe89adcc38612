namespace Tumblebones.Game.Core.Widgets;

/// <summary>Keeps a scene's own panels clear of the banner.</summary>
public sealed class BannerContentLayout : BannerLayout<BannerContentLayout>
{
    private static readonly Vector2 CameraAboveBanner = new(0, -22.5f);

    /// <summary>A camera that moves down, so that what it shows stays above the banner.</summary>
    public SceneElement? CameraDynamicVisual { get; init; }

    protected override void MakeRoom(float bottom, float top)
    {
        CameraDynamicVisual?.Transform.LocalPosition = CameraAboveBanner;
        base.MakeRoom(bottom, top);
    }
}
