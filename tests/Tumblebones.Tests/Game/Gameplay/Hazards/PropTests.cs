/*
 * Checks each prop of the shop catalogue against its row in the price table and against a thrown
 * doll, and then plays one full game with a turret and a saw. The first test uses a small
 * HazardYard, the second a HeadlessGame with a real level and its placers.
 */
using Tumblebones.Content.Hazards;
using Tumblebones.Engine.Hosting;
using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Catalogues;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Game.Gameplay.Hazards;

public sealed class PropTests
{
    /// <summary>
    /// Built from the catalogue itself, so a new template becomes a test case without a change
    /// here.
    /// </summary>
    public static TheoryData<int> Ids => [.. Enumerable.Range(0, PropCatalogue.Templates.Count)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_prop_is_on_sale_keeps_the_doll_in_bounds_and_lets_it_rest(int id)
    {
        using var yard = new HazardYard();
        // A missing template gives nulls, which fail the comparison below instead of throwing
        // first.
        Prop? prop = GameManager.Instance.LoadAsset<Prop>(SHOP_TYPE.PROP.TemplatePath(id))?.Instantiate();
        InstantiateObjectInfo row = PropConfig.Instance.Data[id];
        Assert.Equal((row.Id, row.Name, row.Price), (prop?.Id, prop?.ItemName, prop?.Price));
        Assert.NotNull(yard.App.Resources.Load<Sprite>(SHOP_TYPE.PROP.IconPath(id)));

        yard.Throw(new(-12, 2), new(35, 0));
        var bounds = Rect.FromCorner(-400, -1, 800, 200);
        yard.RunUntil(() =>
        {
            // Checked at each poll, so a part that leaves the bounds for a moment fails even if it
            // comes back. They span x from -400 to 400 and y from -1 to 199.
            Assert.All(yard.Doll.Parts.Values, part => Assert.True(bounds.Contains(part.Transform.Position)));
            return yard.Round.State == GAMESTATE.POSTGAME;
        }, limitSeconds: 20);
    }

    [Fact]
    public void A_saw_lets_a_doll_go_that_arrows_are_stuck_in()
    {
        const int MeteorStorm = 11, Truck = 8, Turret = 5, Saw = 4;
        // The fixed seed makes the random parts of the game come out the same in each run.
        using var game = new HeadlessGame(new HeadlessOptions { Seed = 41108 });
        GameController round = game.EnterRound(MeteorStorm, Truck);
        (PropPlacer before, PropPlacer after) = (round.CurrentLevel.Placers[0], round.CurrentLevel.Placers[1]);
        before.PlaceProp(Turret);
        after.PlaceProp(Saw);
        game.Run(1);
        Doll doll = game.Find<Doll>();

        game.Launch();
        game.RunUntil(() => round.State == GAMESTATE.POSTGAME, limitSeconds: 60);

        // Proves that the case really arose: an arrow is still joined to a doll part. Arrows
        // without a joint, or joined to something else, are passed over.
        Assert.Contains(game.App.Scenes.FindAll<Arrow>(), arrow => arrow.Get<FixedJoint>()?.ConnectedBody?.Get<DollPart>() is not null);
        // The doll has come out beyond the saw's place, so it was not held there.
        Assert.True(doll.Hip.Transform.Position.X > after.OriginalPos.X);
    }
}
