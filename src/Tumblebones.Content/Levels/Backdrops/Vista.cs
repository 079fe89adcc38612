namespace Tumblebones.Content.Levels.Backdrops;

/// <summary>A sky and the layers in front of it, from far to near.</summary>
internal sealed class Vista(uint zenith, uint middle, uint horizon, params BackdropLayer[] layers)
{
    private const float Top = Backdrop.ViewHeight / 2;
    private const float MiddleHeight = 38;
    private const float HorizonHeight = -12;

    public IReadOnlyList<BackdropLayer> Layers => layers;

    /// <summary>From x = -1 to 1, to be stretched across the view.</summary>
    public Mesh Sky => field ??= BuildSky();

    private Mesh BuildSky()
    {
        var sky = new MeshBuilder(feather: 0);
        Band(MiddleHeight, Top, middle, zenith);
        Band(HorizonHeight, MiddleHeight, horizon, middle);
        Band(-Top, HorizonHeight, horizon, horizon);
        return sky.Build();

        void Band(float from, float to, uint below, uint above) =>
            sky.Gradient(new Rect(new(-1, from), new(1, to)), Color.Hex(below), Color.Hex(above));
    }
}
