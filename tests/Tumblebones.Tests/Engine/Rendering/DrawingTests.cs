using Tumblebones.Engine.Hosting;

namespace Tumblebones.Tests.Engine.Rendering;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>Two units wide and high: white above its middle, and empty below.</summary>
    private static readonly Sprite UpperHalf = Sprite.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-4 6 2 2"><path d="M-4 6h2v1h-2z" fill="#fff"/></svg>""");

    private readonly HeadlessHost _host = new(options: new() { ScreenSize = new(100, 100) });

    public DrawingTests() => _host.Spawn(new Camera { Size = 5 });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Sprites_are_drawn_upright_tinted_and_in_order()
    {
        _host.Spawn(new SpriteRenderer { Sprite = UpperHalf, Color = Red, Order = 1 });
        _host.Spawn(new SpriteRenderer { Sprite = UpperHalf, Color = Blue }.Scaled(3));

        Picture picture = Picture.Decode(_host.Screenshot().ToPng()) ?? throw new InvalidDataException();

        Assert.Equal([Color.Black, Red, Blue], [picture.PixelAt(50, 45), picture.PixelAt(50, 55), picture.PixelAt(50, 70)]);
    }

    [Fact]
    public void A_sprite_is_drawn_while_it_is_on_its_object()
    {
        SceneObject holder = _host.Spawn(new SceneObject("holder"));
        SpriteRenderer sprite = holder.Add(new SpriteRenderer { Sprite = UpperHalf, Color = Red });
        Color added = _host.Screenshot().PixelAt(50, 55);

        sprite.Remove();

        Assert.Equal([Red, Color.Black], [added, _host.Screenshot().PixelAt(50, 55)]);
    }

    [Fact]
    public void A_body_is_drawn_between_its_physics_steps()
    {
        _host.App.Time.FixedStep = 4 * HeadlessHost.FrameSeconds;
        Body body = _host.Spawn(new Body { UsesGravity = false }.At(-4, 0)
            .With(new CircleCollider { Radius = 1 }, new SpriteRenderer { Sprite = UpperHalf }));
        body.Velocity = new(30, 0);
        _host.Step(4);

        List<int> leftEdges = [];
        for (int frame = 0; frame < 6; frame++)
        {
            _host.Step();
            Picture picture = _host.Screenshot();
            leftEdges.Add(Enumerable.Range(0, 100).First(x => picture.PixelAt(x, 55).R > 0.5f));
        }

        Assert.Equal([5, 10, 15, 20, 25, 30], leftEdges);
    }

    [Fact]
    public void Masks_and_groups_apply_to_what_is_below_them()
    {
        _host.Spawn(new Canvas().Containing(
            new Mask().Sized(960).With(new CanvasGroup { Alpha = 0.5f }).Containing(new Box().Sized(1920))));

        Picture picture = _host.Screenshot();

        Assert.Equal(0.5f, picture.PixelAt(50, 50).R, 0.01f);
        Assert.Equal(Color.Black, picture.PixelAt(50, 90));
    }

    /// <param name="dent">How far one corner is drawn in, in units.</param>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(1.2f, 0)]
    [InlineData(4, 0)]
    [InlineData(9, 0)]
    [InlineData(4, 0.02f)]
    [InlineData(4, 0.5f)]
    public void A_many_sided_polygon_looks_the_same_however_small_it_is_seen(float diameter, float dent)
    {
        Shape disc = Shape.Polygon(Enumerable.Range(0, 120)
            .Select(i => Plane2D.Direction(3 * i) * (diameter / 2 - (i == 30 ? dent : 0))));
        AssertDrawnAsEveryCorner(disc);
    }

    /// <summary>
    /// Seen narrower than an edge's fade of a pixel, a polygon is a faint dot, which covers about as much as it would: how
    /// much depends on where the centres of the pixels fall.
    /// </summary>
    [Theory]
    [InlineData(0.08f, false)]
    [InlineData(0.15f, false)]
    [InlineData(0.15f, true)]
    public void A_polygon_seen_smaller_than_two_pixels_is_a_faint_dot(float size, bool isDented)
    {
        Shape shape = isDented
            ? Shape.Polygon(new Vector2[] { new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0) }.Select(corner => corner * size / 2))
            : Shape.Polygon(Enumerable.Range(0, 120).Select(i => Plane2D.Direction(3 * i) * size / 2));
        AssertDrawnAsEveryCorner(shape, pixel: 0.4f, coverage: 0.35f);
    }

    /// <param name="tread">How deep each step is, in units, and so how small they are seen.</param>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void A_flight_of_steps_looks_the_same_however_small_it_is_seen(float tread)
    {
        // Six steps up from the lower left, and straight down at the far end, with no corner on the middle of a pixel.
        List<Vector2> corners = [new(0, 0)];
        for (int step = 0; step < 6; step++)
            corners.AddRange([new Vector2(step, step + 1) * tread, new Vector2(step + 1, step + 1) * tread]);
        corners.Add(new Vector2(6, 0) * tread);
        AssertDrawnAsEveryCorner(Shape.Polygon(corners.Select(corner => corner - new Vector2(3, 3) * tread + new Vector2(0.013f))));
    }

    [Fact]
    public void Particles_thrown_at_solid_ground_that_they_stop_at_are_not_drawn_beyond_its_top()
    {
        const int Ground = 3;
        Sprite square = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0h1v1h-1z" fill="#fff"/></svg>""");
        // The ground's top is at y = -1, the 40th row of pixels from the bottom; nothing draws the ground itself.
        _host.Spawn(new BoxCollider { Size = new(20, 2) }.At(0, -2).OnLayer(Ground));
        _host.Spawn(new ParticleEffect
        {
            Style = new()
            {
                Sprite = square,
                Burst = 40,
                Speed = (4, 5),
                Direction = (265, 275),
                Lifetime = 2,
                Size = 0.2f,
                Fade = 0,
                StopsAt = LayerMask.Of(Ground),
            },
        }.At(0, 2));

        _host.Step(6);
        Assert.Contains(LitRows(), row => row > 40);
        // By now each would be drawn from 0.2 to 1 unit below the ground's top.
        _host.Step(42);
        Assert.DoesNotContain(LitRows(), row => row < 39);

        IEnumerable<int> LitRows()
        {
            Picture picture = _host.Screenshot();
            return Enumerable.Range(0, 100).Where(y => Enumerable.Range(0, 100).Any(x => picture.PixelAt(x, y).R > 0.1f));
        }
    }

    [Fact]
    public void Stripes_run_where_x_less_y_is_a_whole_number_of_steps_wherever_the_view_looks()
    {
        _host.Spawn(new Striped());
        Camera camera = _host.Find<Camera>();
        foreach (Vector2 look in new Vector2[] { new(0, 0), new(0.7f, -1.3f) })
        {
            camera.Transform.Position = look;
            Picture picture = _host.Screenshot();
            // Every two units of x - y a stripe, half a unit wide across it; the rectangle stops at x = 3.
            Assert.Equal([Red, Red, Red, Color.Black, Color.Black, Color.Black],
                [.. new Vector2[] { new(0, 0), new(0.6f, 0.6f), new(2.1f, 0.1f), new(1, 0), new(-1, 0), new(3.5f, 1.5f) }
                    .Select(Seen)]);

            Color Seen(Vector2 world)
            {
                Vector2 pixel = camera.WorldToScreen(world);
                return picture.PixelAt((int)pixel.X, (int)pixel.Y);
            }
        }
    }

    [Fact]
    public void A_sharp_outline_covers_what_a_stroke_does_but_at_its_corners()
    {
        Shape shape = Shape.Polygon(new(-3.02f, -2.01f), new(3.03f, -2.01f), new(3.03f, 1.5f), new(0, 3.04f), new(-3.02f, 1.5f));
        List<float[]> seen = [];
        foreach (bool isSharp in (bool[])[true, false])
        {
            Outlined outlined = _host.Spawn(new Outlined { Shape = shape, IsSharp = isSharp });
            seen.Add(Coverage(_host.Screenshot()));
            outlined.Owner.Destroy();
            _host.Step();
        }

        Assert.Equal(1, seen[0].Sum() / seen[1].Sum(), 0.03f);
        int[] edge = [50 * 100 + 20, 70 * 100 + 50, 35 * 100 + 80];
        Assert.All(edge, pixel => Assert.Equal(seen[1][pixel], seen[0][pixel], 0.1f));
    }

    [Fact]
    public void Polygons_of_one_colour_fill_all_they_cover_in_their_order()
    {
        // The second red square is wound the other way, and the last comes after a blue one that it must cover.
        Shape square = Shape.Polygon(new(0, 0), new(1, 0), new(1, 1), new(0, 1));
        Spawn(Red, -3, 4, order: 0);
        Spawn(Red, 3, -4, order: 0);
        Spawn(Blue, 0, 2, order: 1);
        Spawn(Red, 1, 3, order: 2);

        Picture picture = _host.Screenshot();

        Assert.Equal([Red, Red, Blue, Red], [.. new[] { 15, 45, 55, 65 }.Select(x => picture.PixelAt(x, 50))]);

        void Spawn(Color color, float from, float to, int order) =>
            _host.Spawn(new ShapeRenderer { Shape = square, Color = color, Order = order }.At(from, -1).Scaled(to - from, 2));
    }

    [Fact]
    public void A_zoom_over_many_polygons_does_not_make_new_arrays_for_the_library_each_frame()
    {
        using var host = new HeadlessHost(options: new() { ScreenSize = new(400, 400) });
        Camera camera = host.Spawn(new Camera());
        Shape square = Shape.Polygon(new(0, 0), new(1, 0), new(1, 1), new(0, 1));
        for (int i = 0; i < 2000; i++)
            host.Spawn(new ShapeRenderer { Shape = square, Color = Red }.At(i % 50 - 25, i / 50 - 20).Scaled(0.5f));

        List<long> frames = [];
        for (int frame = 0; frame < 8; frame++)
        {
            camera.Size = 25 + frame % 2;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Screenshot();
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The first frames fill the shelves. Arrays of its own would come to some 300 KB a frame.
        Assert.InRange(frames[2..].Max(), 0, 32 << 10);
    }

    [Fact]
    public void A_small_sprite_looks_the_same_however_many_were_drawn_before_it()
    {
        using var other = new HeadlessHost(options: new() { ScreenSize = new(100, 100) });
        other.Spawn(new Camera { Size = 5 });
        Picture fresh = Drawn(other, Probe);

        // Far more kinds of small art than one sheet of copies holds, each seen in a frame of its own.
        for (int kind = 0; kind < 60; kind++)
            Drawn(_host, Dot(new Color(kind / 60f, 1, 0)));
        Picture late = Drawn(_host, Probe);

        Assert.Equal(fresh.ToPixels(), late.ToPixels());

        static Picture Drawn(HeadlessHost host, Sprite sprite)
        {
            SpriteRenderer shown = host.Spawn(new SpriteRenderer { Sprite = sprite }.At(0.3f, 0.2f));
            host.Step();
            Picture picture = host.Screenshot();
            shown.Owner.Destroy();
            return picture;
        }
    }

    [Fact]
    public void The_world_is_left_out_where_the_interface_covers_it()
    {
        Camera camera = _host.App.Instances.Get<Camera>() ?? throw new InvalidOperationException();
        _host.Spawn(new ShapeRenderer { Shape = Shape.Polygon(new(-4, -4), new(4, -4), new(4, 4), new(-4, 4)), Color = Red });
        camera.CoveredBelow = 30;

        Picture screen = _host.Screenshot();
        Picture whole = camera.Capture(100, 100);

        Assert.Equal([Red, Color.Black], [screen.PixelAt(50, 31), screen.PixelAt(50, 29)]);
        Assert.Equal(Red, whole.PixelAt(50, 29));
    }

    [Fact]
    public void A_packed_picture_is_drawn_as_the_picture_itself_at_every_size()
    {
        // Opaque, with detail down to single pixels that shrinking has to blend.
        Picture photo = Picture.Draw(120, 210, painter =>
        {
            painter.FillGradient(painter.VisibleRect, Red, Blue);
            for (int x = 0; x < 120; x += 3)
                painter.FillPixels(Rect.FromCorner(x, 0, 1, 210), new Color(x / 120f, 1, 0.5f));
        });
        (Sprite plain, Sprite packed) = (Sprite.FromPicture(photo), Sprite.FromPacked(photo));

        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(29, 51), (60, 105), (120, 210)])
        {
            Assert.Equal(Drawn(plain).ToPixels(), Drawn(packed).ToPixels());

            Picture Drawn(Sprite sprite) => Picture.Draw(width, height,
                painter => painter.DrawSprite(sprite, painter.VisibleRect, Color.White));
        }
    }

    [Fact]
    public void A_file_that_is_cut_short_is_no_picture()
    {
        byte[] png = _host.Screenshot().ToPng();

        Assert.Null(Picture.Decode(png[..(png.Length / 2)]));
        Assert.Null(Picture.Decode([]));
    }

    /// <summary>Small enough on the screen to be drawn from a sheet of copies, as a far view draws its items.</summary>
    private static Sprite Probe { get; } = Dot(Red);

    private static Sprite Dot(Color color) =>
        Sprite.Drawn(Rect.Around(Vector2.Zero, new(1.6f, 2.2f)), painter => painter.FillOval(painter.VisibleRect, color));

    /// <param name="pixel">How far a pixel may be from what it should be. A fade across the edges takes the pixel on a sharp
    /// corner for one on an edge, and covers a little more of it.</param>
    /// <param name="coverage">How far the share of the screen that it covers may be from the share that it should.</param>
    private void AssertDrawnAsEveryCorner(Shape shape, float pixel = 0.3f, float coverage = 0.02f)
    {
        ShapeRenderer polygon = _host.Spawn(new ShapeRenderer { Shape = shape, Color = Color.White });
        Picture drawn = _host.Screenshot();
        polygon.Owner.Destroy();
        _host.Spawn(new EveryCorner { Shape = shape });
        _host.Step();
        Picture exact = _host.Screenshot();

        (float[] seen, float[] meant) = (Coverage(drawn), Coverage(exact));
        Assert.InRange(seen.Zip(meant, (a, b) => MathF.Abs(a - b)).Max(), 0, pixel);
        Assert.Equal(1, seen.Sum() / meant.Sum(), coverage);
    }

    private static float[] Coverage(Picture picture) =>
        [.. Enumerable.Range(0, picture.Width * picture.Height).Select(i => picture.PixelAt(i % picture.Width, i / picture.Width).R)];

    /// <summary>Fills a shape by clipping to it, which takes every corner.</summary>
    private sealed class EveryCorner : Visual
    {
        public required Shape Shape { get; init; }

        public override Rect? LocalBounds => Shape.Bounds;

        protected override void Draw(Painter painter)
        {
            painter.Clip(Shape);
            // Larger than the shape, or its edges would be smoothed twice where they run along the bounds.
            painter.FillRect(Shape.Bounds.Inflated(1), Color.White);
            painter.Unclip();
        }
    }

    private sealed class Outlined : Visual
    {
        public required Shape Shape { get; init; }
        public bool IsSharp { get; init; }

        public override Rect? LocalBounds => Shape.Bounds.Inflated(1);

        protected override void Draw(Painter painter)
        {
            if (IsSharp)
                painter.StrokeSharp(Shape, Color.White, 0.35f);
            else
                painter.Stroke(Shape, Color.White, 0.35f);
        }
    }

    private sealed class Striped : Visual
    {
        private static readonly Shape Area = Shape.Polygon(new(-5, -5), new(3, -5), new(3, 5), new(-5, 5));

        public override Rect? LocalBounds => Area.Bounds;

        protected override void Draw(Painter painter) => painter.FillStripes(Area, Red, step: 2, width: 0.5f);
    }
}
