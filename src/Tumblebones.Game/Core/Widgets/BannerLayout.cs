using Tumblebones.Game.Services;

namespace Tumblebones.Game.Core.Widgets;

/// <summary>Makes room, once, for the banner ad and the screen's top inset as soon as the banner is there.</summary>
public abstract class BannerLayout<T> : Singleton<T> where T : BannerLayout<T>
{
    /// <summary>Stretched elements that shrink to keep clear.</summary>
    public IReadOnlyList<SceneElement> Panels { get; init; } = [];

    /// <summary>Stretched backgrounds inside the panels, which grow by as much and so still fill the screen.</summary>
    public IReadOnlyList<SceneElement> Bgs { get; init; } = [];

    /// <summary>Whether room has been made.</summary>
    public bool IsBannerContentNative { get; private set; }

    protected override void OnFrame()
    {
        if (IsBannerContentNative || KesmoBridge.Existing is not { } bridge || !bridge.IsBannerReady())
            return;
        IsBannerContentNative = true;
        MakeRoom(bridge.GetHeightBanner(), bridge.GetNorthBanner());
    }

    protected virtual void MakeRoom(float bottom, float top)
    {
        Inset(Panels, bottom, top);
        Inset(Bgs, -bottom, -top);
    }

    private static void Inset(IEnumerable<SceneElement> elements, float bottom, float top)
    {
        foreach (Transform transform in elements.Select(element => element.Transform))
        {
            transform.OffsetMin = transform.OffsetMin with { Y = bottom };
            transform.OffsetMax = transform.OffsetMax with { Y = -top };
        }
    }
}
