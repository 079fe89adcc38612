/*
 * Covers what the player takes into a round: doll, vehicle, pose, kit and custom face. The tests
 * change the outfit through the round's Create methods or the buttons on the screen, then launch,
 * reset or swap a part and check what is carried over. The round's spawn points serve as evidence,
 * since the doll stands at a different place with a vehicle than on foot. Choices that outlast a
 * round are read from the save or from the round's Player.
 */
using Tumblebones.Content.Dolls;
using Tumblebones.Content.Kits;
using Tumblebones.Content.Screens.Round;
using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Kits;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Tests.Game.Gameplay.Rounds;

public sealed class OutfitTests
{
    private const int Bicycle = 0;
    private const int Car = 4;
    private const int OtherCar = 1;
    /// <summary>
    /// An id that has no template behind it.
    /// </summary>
    private const int Missing = 999;

    [Fact]
    public void A_replay_keeps_vehicle_and_pose_but_not_the_kit_and_another_vehicle_starts_at_its_first_pose()
    {
        using var game = RoundGame.OnLevel();
        GameController round = game.Round;
        Assert.Equal((RoundGame.OnFootSpawn, true), (game.Doll.Transform.Position, game.Doll.PushStart.IsActive));
        round.CreateVehicle(Car);
        round.CreateKit(KitCatalogue.PinwheelId);
        // Two steps forward and one back leave pose 1, which differs from the first pose, so the
        // check after the restart can tell a kept pose from a reset one.
        game.Click("NextPose");
        game.Click("NextPose");
        game.Click("PreviousPose");
        game.Launch();

        game.Click("Restart");
        // Finding a single vehicle also shows that the restart has not left the old one in the
        // scene beside the new one.
        Vehicle car = Assert.Single(game.App.Scenes.FindAll<Vehicle>());
        Assert.Equal((Car, Layers.Vehicle1), (car.Id, car.PartToPush.Owner.Layer));
        Assert.Equal((RoundGame.VehicleSpawn, RoundGame.VehicleSpawn), (car.Transform.Position, game.Doll.Transform.Position));
        Assert.Equal((1, false), (game.Doll.CurrentPose, game.Doll.PushStart.IsActive));
        Assert.Empty(game.App.Scenes.FindAll<Kit>());

        round.CreateVehicle(OtherCar);
        Assert.Equal(0, game.Doll.CurrentPose);
    }

    [Fact]
    public void The_caption_of_the_pose_arrows_counts_the_poses_of_the_ride()
    {
        using var game = RoundGame.OnLevel();
        // Looks the label up again at each call, so the text read is the present one.
        string Caption() => game.Find("Pose").Require<PoseCount>().Caption.Text;
        int onFoot = PoseTable.Sets[DollAnima.NoVehicle].Length;
        Assert.Equal($"Pose 1/{onFoot}", Caption());

        // From the first pose the arrow wraps round to the last.
        game.Click("PreviousPose");
        Assert.Equal($"Pose {onFoot}/{onFoot}", Caption());

        game.Round.CreateVehicle(Bicycle);
        // Lets a frame pass before the button is used. The bicycle has a single pose, so stepping
        // on from it comes back to 1/1.
        game.Step();
        game.Click("NextPose");
        Assert.Equal("Pose 1/1", Caption());
    }

    [Fact]
    public void A_new_doll_takes_the_kit_over_and_the_button_lasts_as_long_as_the_kit()
    {
        using var game = RoundGame.OnLevel();
        game.Round.CreateKit(KitCatalogue.BombId);
        // Held from before the change of dolls, so the checks below are about the same kit and not
        // a new copy.
        Kit kit = game.Find<Kit>();

        game.Round.CreateDoll(1, normalize: false);
        game.Step();
        Assert.True(kit.IsActive && kit.Transform.IsAtOrBelow(game.Doll));
        game.Launch();
        // There is no vehicle to leave, so the eject button stays away even in flight.
        Assert.False(game.Shows("Eject"));
        game.Click("UseKit");

        Assert.Equal((true, false), (kit.IsDestroyed, game.Shows("UseKit")));
        Assert.Contains($"use_kit_offline_{kit.ItemName}", game.Events);
    }

    [Fact]
    public void Eject_lets_go_of_the_vehicle()
    {
        using var game = RoundGame.OnLevel();
        game.Round.CreateVehicle(Car);
        // The doll has to be holding the vehicle first, or the check after the eject would prove
        // nothing.
        game.Launch(0.5f);
        Assert.True(game.Doll.HoldVehicle);

        // Later than a double click on the power bar, which the button that comes up in its place leaves alone.
        game.Run(0.5f);
        game.Click("Eject");
        game.Step();

        Assert.Equal((false, false), (game.Doll.HoldVehicle, game.Shows("Eject")));
    }

    [Fact]
    public void A_missing_template_leaves_doll_and_vehicle_in_place()
    {
        using var game = RoundGame.OnLevel();
        GameController round = game.Round;
        round.CreateVehicle(Car);
        (Doll? CurrentDoll, Vehicle? CurrentVehicle) before = (round.CurrentDoll, round.CurrentVehicle);

        // Each call fails to find a template. The doll and the vehicle have to stay the same
        // objects, and the remembered ids must not take over the missing one.
        round.CreateDoll(Missing, normalize: false);
        round.CreateVehicle(Missing);
        round.CreateKit(Missing);
        game.Step();

        Assert.Equal(before, (round.CurrentDoll, round.CurrentVehicle));
        Assert.Equal((0, Car, null), (round.Player.LastDollId, round.Player.LastVehicleId, round.CurrentKit));
    }

    [Theory]
    [InlineData(false, Items.NoneId)]
    [InlineData(true, Car)]
    public void A_borrowed_vehicle_goes_with_the_ticket_unless_it_has_been_bought(bool isBought, int kept)
    {
        using var game = RoundGame.OnLevel();
        GameController round = game.Round;
        // Both flags are set: the ticket is in use, and the round counts as using borrowed things.
        game.Save.IsUsingTicket = round.IsUsedDuringFree = true;
        round.CreateVehicle(Car);
        // As long as the ticket lasts, a reset keeps the car even though it has not been bought.
        round.ResetSimulateNoAds();
        Assert.Equal(Car, round.Player.LastVehicleId);

        game.Save.IsUsingTicket = false;
        if (isBought)
            game.Save.UnlockItem(SHOP_TYPE.VEHICLE.Identifier(Car));
        // Now the ticket is gone, so the reset decides by ownership: a bought car stays, otherwise
        // the round has no vehicle and the doll starts on foot.
        round.ResetSimulateNoAds();

        Assert.Equal(kept, round.CurrentVehicle?.Id ?? Items.NoneId);
        Assert.Equal(isBought ? RoundGame.VehicleSpawn : RoundGame.OnFootSpawn, game.Doll.Transform.Position);
    }

    [Theory]
    [InlineData("picture", true)]
    [InlineData("rubbish", false)]
    [InlineData("missing", false)]
    public void The_chosen_face_is_worn_if_its_file_can_be_read(string file, bool isWorn)
    {
        const int Slot = 5;
        using var game = new RoundGame();
        // The rubbish is three bytes that are no picture. Like a missing file it must leave the
        // doll without the face, and creating the doll must not throw.
        if (file != "missing")
            game.App.Data.WriteAllBytes(CustomFaceFiles.PathOf(Slot), file == "picture" ? Png() : [1, 2, 3]);
        GameFlowData.Instance.CustomFaceIndex = Slot;

        // The doll is created after the file and the choice are in place, since it is the new doll
        // that has to pick them up.
        game.EnterFlatLevel().Round.CreateDoll(1, normalize: false);

        Assert.Equal(isWorn, game.Doll.DollCustomFace.IsActive);
    }

    [Fact]
    public void The_face_button_goes_through_the_saved_faces_and_back_to_none()
    {
        using var game = RoundGame.OnLevel();
        // The clicks stop at slots 0 and 2, which are marked 2 and have a file, and pass over slot
        // 1, marked 1, and the slots marked 0. The third click finds no further face and goes back
        // to none.
        game.Save.CustomFaceSlotStates = "21200000000000";
        game.App.Data.WriteAllBytes(CustomFaceFiles.PathOf(0), Png());
        game.App.Data.WriteAllBytes(CustomFaceFiles.PathOf(2), Png());
        List<(int, bool)> worn = [];

        for (int click = 0; click < 3; click++)
        {
            game.Click("Face");
            worn.Add((game.Save.PickedCustomFace, game.Doll.DollCustomFace.IsActive));
        }

        Assert.Equal([(0, true), (2, true), (Items.NoneId, false)], worn);
    }

    /// <summary>
    /// A picture of one pixel, the smallest that can still be read as a face.
    /// </summary>
    private static byte[] Png() => Picture.FromPixels(1, 1, [255, 0, 0, 255]).ToPng();
}
