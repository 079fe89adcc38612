/*
 * Checks when the hint at the ride button shows, by unlocking items in the save before a flat
 * level is entered, since what the player owns decides it.
 */
using Tumblebones.Game.Core;

namespace Tumblebones.Tests.Game.Gameplay.Hud;

public sealed class RideHintTests
{
    [Fact]
    public void A_player_with_a_ride_of_their_own_is_told_once_that_a_new_level_starts_on_foot()
    {
        using var game = new RoundGame();
        game.Save.UnlockItem(SHOP_TYPE.VEHICLE.Identifier(1));
        game.EnterFlatLevel();
        Assert.True(game.Shows("PickRide"));

        // It goes with the first launch, and a replay does not bring it back.
        game.Launch();
        game.Round.ResetSimulateNoAds();
        Assert.False(game.Shows("PickRide"));

        // The second entry uses the same save, which still owns the ride, so only the memory of
        // the first showing can hold the hint back.
        game.EnterFlatLevel();
        Assert.False(game.Shows("PickRide"));
    }

    [Theory]
    [InlineData("DOLL3", true)]
    [InlineData("VEHICLE0", true)]
    [InlineData("DOLL0", false)]
    [InlineData("KIT1", false)]
    public void Only_a_doll_or_a_ride_to_choose_brings_the_hint_and_opening_the_choice_puts_it_away(string owned, bool isHinted)
    {
        using var game = new RoundGame();
        game.Save.UnlockItem(owned);
        game.EnterFlatLevel();
        Assert.Equal(isHinted, game.Shows("PickRide"));

        game.Tap("Vehicle");
        Assert.False(game.Shows("PickRide"));
    }

    [Fact]
    public void The_lessons_keep_it_back()
    {
        using var game = new RoundGame();
        game.Save.UnlockItem(SHOP_TYPE.VEHICLE.Identifier(1));
        // The setup is otherwise that of the first test, where the hint shows, so its absence here
        // comes from the tutorial state alone.
        game.Save.TutorialState = TutorialState.NotComeThrough;
        game.EnterFlatLevel();
        Assert.False(game.Shows("PickRide"));
    }
}
