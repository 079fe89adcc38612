using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Tests.Game.Gameplay.Dolls;

public sealed class DollLookTests
{
    [Fact]
    public void Every_skin_in_the_catalogue_has_an_icon_and_the_same_body()
    {
        using var host = new DollHost();
        SkinConfig.Instance.Init();

        Assert.Equal(Enumerable.Range(0, 10), SkinConfig.Instance.Data.Select(row => row.Id));
        Assert.All(SkinConfig.Instance.Data, row =>
        {
            Doll doll = GameManager.Instance.LoadAsset<Doll>(SHOP_TYPE.DOLL.TemplatePath(row.Id))!.Instantiate();
            Assert.Equal(14, doll.Parts.Count);
            Assert.Equal(20, doll.Parts.Values.Sum(part => part.Body.Mass), 0.01f);

            Sprite icon = host.App.Resources.Load<Sprite>(SHOP_TYPE.DOLL.IconPath(row.Id))!;
            Picture picture = Picture.Draw(64, 64, painter => painter.DrawSprite(icon, new(default, new(64)), Color.White));
            Assert.Equal(1, picture.PixelAt(32, 32).A);
        });
    }

    [Fact]
    public void Poses_wrap_around_and_another_set_starts_at_its_first()
    {
        using var host = new DollHost();
        Doll doll = host.Stand();

        doll.LoadPose(DollAnima.NoVehicle, 4);
        Assert.Equal(0, doll.CurrentPose);
        doll.PrevPose();
        Assert.Equal(5, doll.CurrentPose);
        Assert.True(doll.GetPart(PartNames.Head).Transform.Position.Y < doll.Hip.Transform.Position.Y);
        doll.NextPose();
        Assert.Equal(0, doll.CurrentPose);
        doll.LoadPose(DollAnima.NoVehicle, 2);
        Assert.Equal(2, doll.CurrentPose);

        Vector2 hip = doll.Hip.Transform.Position;
        doll.LoadPose("", 3);
        doll.NextPose();
        Assert.Equal((0, hip), (doll.CurrentPose, doll.Hip.Transform.Position));
    }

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

        camera.Transform.Position = doll.GetPart(PartNames.Head).Collider.Bounds.Center;
        Assert.Contains(green, Pixels());
        doll.SetFace(null);
        Assert.DoesNotContain(green, Pixels());

        IEnumerable<Color> Pixels() => Enumerable.Range(0, 9).Select(i => camera.Capture(9, 9).PixelAt(i, i));
    }
}
