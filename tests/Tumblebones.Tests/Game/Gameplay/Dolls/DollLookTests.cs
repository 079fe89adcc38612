/*
 * Checks what a doll shows on screen: its skins and icons, the effect of a hit, its poses, the red
 * flush, the light rim and a custom face. Each test makes its own DollHost, puts a doll in it, and
 * then reads either the colours and orders of its sprites or the pixels of a drawn picture. Tests
 * that read rows of the skin table call Init on it once the host exists. The rim tests share one
 * helper that picks out the rims of a single part.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Gameplay.Cameras;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Tests.Game.Gameplay.Dolls;

public sealed class DollLookTests
{
    [Fact]
    public void Every_skin_in_the_catalogue_has_an_icon_and_the_same_body()
    {
        using var host = new DollHost();
        SkinConfig.Instance.Init();

        // Compared as a sequence, so a gap, a duplicate or a row out of order fails as well as a
        // wrong count.
        Assert.Equal(Enumerable.Range(0, 10), SkinConfig.Instance.Data.Select(row => row.Id));
        Assert.All(SkinConfig.Instance.Data, row =>
        {
            Doll doll = GameManager.Instance.LoadAsset<Doll>(SHOP_TYPE.DOLL.TemplatePath(row.Id))!.Instantiate();
            Assert.Equal(14, doll.Parts.Count);
            // The ride tests divide momentum by this same total of 20, so a skin with another mass
            // would be thrown at another speed.
            Assert.Equal(20, doll.Parts.Values.Sum(part => part.Body.Mass), 0.01f);

            Sprite icon = host.App.Resources.Load<Sprite>(SHOP_TYPE.DOLL.IconPath(row.Id))!;
            // The icon is stretched over all 64 by 64 pixels and sampled in the middle, where it
            // has to be fully opaque.
            Picture picture = Picture.Draw(64, 64, painter => painter.DrawSprite(icon, new(default, new(64)), Color.White));
            Assert.Equal(1, picture.PixelAt(32, 32).A);
        });
    }

    [Theory]
    [InlineData("Stickman", "Blood")]
    [InlineData("Granny", "Blood")]
    [InlineData("Robot", "Oil")]
    public void A_hit_shows_what_the_skin_is_made_of(string skin, string effect)
    {
        using var host = new DollHost();
        SkinConfig.Instance.Init();
        Doll doll = host.Stand(skin: SkinConfig.Instance.Data.Single(row => row.Name == skin).Id);

        doll.GetPart(PartNames.Chest).Damage(100, default);

        // One hit may start several effects of the same name, so the names are made distinct. Any
        // second kind of effect still fails, because the list must hold just the one.
        Assert.Equal([effect], host.App.Scenes.FindAll<ParticleEffect>().Select(particles => particles.Owner.Name).Distinct());
    }

    [Fact]
    public void Poses_wrap_around_and_another_set_starts_at_its_first()
    {
        using var host = new DollHost();
        Doll doll = host.Stand();

        // An index counts only when its set is already loaded. Here the set changes, so 4 is
        // dropped and the pose is 0; further down the set is the same, so 2 is kept.
        doll.LoadPose(DollAnima.NoVehicle, 4);
        Assert.Equal(0, doll.CurrentPose);
        doll.PrevPose();
        Assert.Equal(5, doll.CurrentPose);
        // Pose 5 has the head below the hip, which proves that stepping back moved the body and
        // not only the number.
        Assert.True(doll.GetPart(PartNames.Head).Transform.Position.Y < doll.Hip.Transform.Position.Y);
        doll.NextPose();
        Assert.Equal(0, doll.CurrentPose);
        doll.LoadPose(DollAnima.NoVehicle, 2);
        Assert.Equal(2, doll.CurrentPose);

        // Taken before the next two calls, so that the last assert can show that neither of them
        // moved the doll.
        Vector2 hip = doll.Hip.Transform.Position;
        doll.LoadPose("", 3);
        doll.NextPose();
        Assert.Equal((0, hip), (doll.CurrentPose, doll.Hip.Transform.Position));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_hit_flushes_a_part_red_but_not_its_outline_so_that_a_battered_doll_keeps_its_shape(int skin)
    {
        using var host = new DollHost();
        Doll doll = host.Stand(skin: skin);
        // Keyed by renderer, so each sprite is later compared with its own earlier colour. Sprites
        // added after this point are not looked at.
        Dictionary<SpriteRenderer, Color> before =
            doll.GetAllInChildren<SpriteRenderer>().ToDictionary(sprite => sprite, sprite => sprite.Color);

        foreach (DollPart part in doll.Parts.Values)
            part.ShowHit();

        List<SpriteRenderer> changed = [.. before.Keys.Where(sprite => sprite.Color != before[sprite])];
        // One flush sprite for each of the 14 parts. No frame runs after the hits, so the colour
        // has to change within ShowHit itself.
        Assert.Equal(14, changed.Count(sprite => sprite.Owner.Name == "Flush"));
        Assert.DoesNotContain(changed, sprite => sprite.Owner.Name is DollPart.OutlineName or DollPart.HaloName);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(75, 0.85f)]
    public void A_light_rim_comes_in_around_the_doll_as_the_camera_draws_back(float cameraSize, float opacity)
    {
        using var host = new DollHost();
        Camera camera = host.Spawn(new Camera { Size = cameraSize });
        Doll doll = host.Stand();
        // The camera and the doll are both in place before this frame, in which the rims take
        // their strength from the camera's size.
        host.Step();

        List<SpriteRenderer> rims =
            doll.GetAllInChildren<SpriteRenderer>().FindAll(sprite => sprite.Owner.Name == DollPart.HaloName);
        // A part has several rims of different strength, and the strongest is the one that must
        // match the expected opacity.
        Assert.All(doll.Parts.Values, part => Assert.Equal(opacity, Rims(part).Max(rim => rim.Color.A), 0.01f));
        // A rim at full strength covers the narrower ones, which are then not drawn under it.
        Assert.All(doll.Parts.Values, part =>
        {
            // Rims are read from the narrowest to the widest. With an opacity of 0.85, strengths
            // of 0, 0, 0.85, 0.3 pass: the last full one is at index 2, and the two before it are
            // 0. With an opacity of 0 the last rim counts as full, so the others must be 0 too.
            List<float> shown = [.. Rims(part).Select(rim => rim.Color.A)];
            Assert.All(shown.Take(shown.FindLastIndex(alpha => alpha >= opacity - 0.01f)), alpha => Assert.Equal(0, alpha));
        });

        // Behind the doll: the rim shows where the doll meets the world, and nowhere across the doll itself.
        int lowest = doll.GetAllInChildren<SpriteRenderer>().Except(rims).Min(sprite => sprite.Order);
        // Strictly lower, since an equal order would not guarantee that the rim is drawn first.
        Assert.All(rims, rim => Assert.True(rim.Order < lowest));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void At_the_widest_zoom_the_rim_is_some_pixels_wide_on_every_screen(int width, int height)
    {
        const int Patch = 120, LeastRimPixels = 4;
        using var host = new DollHost(screen: new(width, height));
        Color backdrop = new(0, 1, 0);
        Camera camera = host.Spawn(new Camera { Size = FollowCamera.MaxZoom, Background = backdrop });
        Doll doll = host.Stand(new(0, 40));
        // This frame must run at the widest zoom, because the rims are set for it here. No frame
        // follows, so they stay that way when the camera moves in.
        host.Step();
        // The patch of the screen around the doll, at the scale that the screen shows it.
        camera.Transform.Position = doll.Hip.Transform.Position;
        // Keeps the world size of a pixel the same. On a screen 720 high, 120 pixels are a sixth
        // of the height, so the camera covers a sixth of the widest zoom.
        camera.Size = FollowCamera.MaxZoom * Patch / height;

        Rect withRim = Drawn();
        // Hiding the rims and drawing again leaves the bare doll, so the growth between the two
        // rectangles is due to the rims alone.
        foreach (SpriteRenderer rim in doll.Parts.Values.SelectMany(Rims))
            rim.Color = rim.Color.WithAlpha(0);
        Rect without = Drawn();

        // Width and height each grow by a rim on both sides, four rims in all. A picture 8 pixels
        // wider and 8 taller gives (8 + 8) / 4 = 4, which just passes.
        float rimPixels = (withRim.Width - without.Width + withRim.Height - without.Height) / 4;
        Assert.True(rimPixels >= LeastRimPixels, $"The rim is {rimPixels} pixels wide at {width}x{height}.");

        Rect Drawn()
        {
            Picture picture = camera.Capture(Patch, Patch);
            // A pixel is seen when its three channels together differ from the green backdrop by
            // more than 0.3, so a rim too faint to notice adds no width.
            List<Vector2> seen =
            [
                .. from x in Enumerable.Range(0, Patch)
                   from y in Enumerable.Range(0, Patch)
                   let pixel = picture.PixelAt(x, y)
                   where Math.Abs(pixel.R - backdrop.R) + Math.Abs(pixel.G - backdrop.G) + Math.Abs(pixel.B - backdrop.B) > 0.3f
                   select new Vector2(x, y),
            ];
            return Rect.Enclosing([.. seen]);
        }
    }

    /// <summary>
    /// Looks only at direct children of the part and returns rims in child order, which the check
    /// on covered rims relies on.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Rims(DollPart part) =>
        part.Transform.Children.SelectMany(child => child.Owner.Components.OfType<SpriteRenderer>())
            .Where(sprite => sprite.Owner.Name == DollPart.HaloName);

    [Fact]
    public void A_custom_face_follows_the_head_until_it_is_taken_off()
    {
        using var host = new DollHost();
        Camera camera = host.Spawn(new Camera { Size = 1 });
        Doll doll = host.Stand(new(0, 50));
        Color green = new(0, 1, 0);
        doll.SetFace(Picture.Draw(8, 8, painter => painter.FillRect(new(default, new(8)), green)));
        doll.StartSimulate(0.5f, null);
        host.Run(0.5f);

        // Aimed only after half a second of riding, so a face left behind where the doll stood
        // would be out of this close view.
        camera.Transform.Position = doll.GetPart(PartNames.Head).Collider.Bounds.Center;
        Assert.Contains(green, Pixels());
        doll.SetFace(null);
        Assert.DoesNotContain(green, Pixels());

        // Lazy: each of the nine samples along the diagonal takes a new capture when the assert
        // asks for it, so the second call sees the doll without its face. Colours must match
        // exactly, so a blended green does not count.
        IEnumerable<Color> Pixels() => Enumerable.Range(0, 9).Select(i => camera.Capture(9, 9).PixelAt(i, i));
    }
}
