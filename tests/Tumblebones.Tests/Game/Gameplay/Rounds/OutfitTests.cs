using Tumblebones.Content.Kits;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Kits;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Vehicles;
using Tumblebones.Lab;

namespace Tumblebones.Tests.Game.Gameplay.Rounds;

public sealed class OutfitTests
{
    private const int Car = 4;
    private const int OtherCar = 1;
    private const int Missing = 999;

    [Fact]
    public void A_replay_keeps_vehicle_and_pose_but_not_the_kit_and_another_vehicle_starts_at_its_first_pose()
    {
        using var table = RoundTable.OnLevel();
        GameController round = table.Round;
        Assert.Equal((RoundTable.OnFootSpawn, true), (table.Doll.Transform.Position, table.Doll.PushStart.IsActive));
        round.CreateVehicle(Car);
        round.CreateKit(KitCatalogue.PinwheelId);
        table.Game.Click("NextPose");
        table.Game.Click("NextPose");
        table.Game.Click("PreviousPose");
        table.Game.Launch();

        table.Game.Click("Restart");
        Vehicle car = Assert.Single(table.Game.App.Scenes.FindAll<Vehicle>());
        Assert.Equal((Car, Layers.Vehicle1), (car.Id, car.PartToPush.Owner.Layer));
        Assert.Equal((RoundTable.VehicleSpawn, RoundTable.VehicleSpawn), (car.Transform.Position, table.Doll.Transform.Position));
        Assert.Equal((1, false), (table.Doll.CurrentPose, table.Doll.PushStart.IsActive));
        Assert.Empty(table.Game.App.Scenes.FindAll<Kit>());

        round.CreateVehicle(OtherCar);
        Assert.Equal(0, table.Doll.CurrentPose);
    }

    [Fact]
    public void A_new_doll_takes_the_kit_over_and_the_button_lasts_as_long_as_the_kit()
    {
        using var table = RoundTable.OnLevel();
        table.Round.CreateKit(KitCatalogue.BombId);
        Kit kit = table.Game.Find<Kit>();

        table.Round.CreateDoll(1, normalize: false);
        table.Game.Step();
        Assert.True(kit.IsActive && kit.Transform.IsAtOrBelow(table.Doll));
        table.Game.Launch();
        Assert.False(table.Shows("Eject"));
        table.Game.Click("UseKit");

        Assert.Equal((true, false), (kit.IsDestroyed, table.Shows("UseKit")));
        Assert.Contains($"use_kit_offline_{kit.ItemName}", table.Events);
    }

    [Fact]
    public void Eject_lets_go_of_the_vehicle()
    {
        using var table = RoundTable.OnLevel();
        table.Round.CreateVehicle(Car);
        table.Game.Launch(0.5f);
        Assert.True(table.Doll.HoldVehicle);

        table.Game.Click("Eject");
        table.Game.Step();

        Assert.Equal((false, false), (table.Doll.HoldVehicle, table.Shows("Eject")));
    }

    [Fact]
    public void A_missing_template_leaves_doll_and_vehicle_in_place()
    {
        using var table = RoundTable.OnLevel();
        GameController round = table.Round;
        round.CreateVehicle(Car);
        var before = (round.CurrentDoll, round.CurrentVehicle);

        round.CreateDoll(Missing, normalize: false);
        round.CreateVehicle(Missing);
        round.CreateKit(Missing);
        table.Game.Step();

        Assert.Equal(before, (round.CurrentDoll, round.CurrentVehicle));
        Assert.Equal((0, Car, null), (round.Player.LastDollId, round.Player.LastVehicleId, round.CurrentKit));
    }

    [Theory]
    [InlineData(false, Items.NoneId)]
    [InlineData(true, Car)]
    public void A_borrowed_vehicle_goes_with_the_ticket_unless_it_has_been_bought(bool isBought, int kept)
    {
        using var table = RoundTable.OnLevel();
        GameController round = table.Round;
        table.Save.IsUsingTicket = round.IsUsedDuringFree = true;
        round.CreateVehicle(Car);
        round.ResetSimulateNoAds();
        Assert.Equal(Car, round.Player.LastVehicleId);

        table.Save.IsUsingTicket = false;
        if (isBought)
            table.Save.UnlockItem(SHOP_TYPE.VEHICLE.Identifier(Car));
        round.ResetSimulateNoAds();

        Assert.Equal(kept, round.CurrentVehicle?.Id ?? Items.NoneId);
        Assert.Equal(isBought ? RoundTable.VehicleSpawn : RoundTable.OnFootSpawn, table.Doll.Transform.Position);
    }

    [Theory]
    [InlineData("picture", true)]
    [InlineData("rubbish", false)]
    [InlineData("missing", false)]
    public void The_chosen_face_is_worn_if_its_file_can_be_read(string file, bool isWorn)
    {
        const int Slot = 5;
        using var table = new RoundTable();
        if (file != "missing")
            table.Game.App.Data.WriteAllBytes(CustomFaceFiles.PathOf(Slot), file == "picture" ? Png() : [1, 2, 3]);
        GameFlowData.Instance.CustomFaceIndex = Slot;

        table.Enter().Round.CreateDoll(1, normalize: false);

        Assert.Equal(isWorn, table.Doll.DollCustomFace.IsActive);
    }

    [Fact]
    public void The_face_button_goes_through_the_saved_faces_and_back_to_none()
    {
        using var table = RoundTable.OnLevel();
        table.Save.CustomFaceSlotStates = "21200000000000";
        table.Game.App.Data.WriteAllBytes(CustomFaceFiles.PathOf(0), Png());
        table.Game.App.Data.WriteAllBytes(CustomFaceFiles.PathOf(2), Png());
        List<(int, bool)> worn = [];

        for (int click = 0; click < 3; click++)
        {
            table.Game.Click("Face");
            worn.Add((table.Save.PickedCustomFace, table.Doll.DollCustomFace.IsActive));
        }

        Assert.Equal([(0, true), (2, true), (Items.NoneId, false)], worn);
    }

    private static byte[] Png() => Picture.FromPixels(1, 1, [255, 0, 0, 255]).ToPng();
}
