using SkiaSharp;

namespace Tumblebones.Engine.Rendering;

/// <summary>The drawing library's small helper objects, kept so that a frame need not make them anew.</summary>
internal sealed class PaintCache : IDisposable
{
    private const int Capacity = 1024;

    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly Dictionary<(SKColor, SKColor), SKShader> _gradients = [];
    private readonly Dictionary<(SKColor, float, float), SKShader> _stripes = [];
    private readonly SKRoundRect _roundRect = new();

    /// <summary>What multiplies an image's colours by a tint; none for white.</summary>
    public SKColorFilter? Tint(Color tint)
    {
        SKColor color = tint.WithAlpha(1).ToSkia();
        return color == SKColors.White
            ? null
            : Get(_tints, color, static color => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
    }

    /// <summary>A blend from y = 0 to y = 1.</summary>
    public SKShader Gradient(Color bottom, Color top) =>
        Get(_gradients, (bottom.ToSkia(), top.ToSkia()), static ends =>
            SKShader.CreateLinearGradient(new(0, 0), new(0, 1), [ends.Item1, ends.Item2], SKShaderTileMode.Clamp));

    /// <summary>
    /// Stripes of an opaque colour, a unit of x - y apart and each centred where x - y is whole: a share of that unit wide,
    /// their edges fading over another share.
    /// </summary>
    public SKShader Stripes(Color color, float width, float fade) =>
        Get(_stripes, (color.WithAlpha(1).ToSkia(), width, fade), static stripes =>
        {
            (SKColor solid, float width, float fade) = stripes;
            SKColor clear = solid.WithAlpha(0);
            float edge = Math.Clamp(width / 2, fade / 2, 0.5f - fade / 2);
            return SKShader.CreateLinearGradient(new(0, 0), new(0.5f, -0.5f), [solid, solid, clear, clear, solid, solid],
                [0, edge - fade / 2, edge + fade / 2, 1 - edge - fade / 2, 1 - edge + fade / 2, 1], SKShaderTileMode.Repeat);
        });

    public SKRoundRect RoundRect(Rect rect, Vector2 radii)
    {
        _roundRect.SetRect(rect.ToSkia(), radii.X, radii.Y);
        return _roundRect;
    }

    public void Dispose()
    {
        Empty(_tints);
        Empty(_gradients);
        Empty(_stripes);
        _roundRect.Dispose();
    }

    private static TValue Get<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> make)
        where TKey : notnull
        where TValue : IDisposable
    {
        if (cache.TryGetValue(key, out TValue? value))
            return value;
        if (cache.Count == Capacity)
            Empty(cache);
        return cache[key] = make(key);
    }

    private static void Empty<TKey, TValue>(Dictionary<TKey, TValue> cache)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (TValue value in cache.Values)
            value.Dispose();
        cache.Clear();
    }
}
