/*
 * Checks what happens when a map from the older editor is put into play: hazards start to move,
 * boosters push, and the round leaves the player's saved progress alone. Each test builds a map or
 * starts a blank one, enters play and then lets the game run while it watches bodies, colliders
 * and scene objects. The last test also leaves play, to see that the shared test play and level
 * state is cleared.
 */
using Tumblebones.Game.Core;
using Tumblebones.Game.Editor.Older;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Hazards;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Progression.Tutorials;

namespace Tumblebones.Tests.Game.Editor.Older;

public sealed class TestPlayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_stood_still_in_the_editor_moves_in_play_from_where_it_was_put(bool isPlayedFromList)
    {
        using var game = new HeadlessGame(scene: SceneNames.OlderEditor);
        // The objects stand 60 units apart from x = 100, so the fan at index 2 is at x = 220, the
        // point checked further down.
        foreach ((int i, string caption) in new[] { "Saw", "Ball", "Fan", "Pendulum", "Crusher", "Bricks", "Blades" }.Index())
            game.Place(caption, 70, 30).Root.Position = new(100 + 60 * i, 30);
        string[] movers = ["Rotator", "BouncingBall", "Fan", "Pendulum", "Brick"];
        (Vector2, float)[] rest = Poses();
        game.Run(0.5f);
        Assert.Equal(rest, Poses());

        game.SaveAndPlayMap();
        // The second case leaves play and starts the map again from the list, so it is played
        // without coming straight from the editor.
        if (isPlayedFromList)
        {
            game.Click("Levels");
            game.AwaitScene(SceneNames.MapEditor);
            game.Click("Play");
            game.AwaitScene(SceneNames.Gameplay);
        }
        Collider sight = game.Find<BladeTurret>().Require<Collider>();
        Assert.False(sight.Enabled);
        game.Run(2);

        Assert.All(rest.Zip(Poses()), poses => Assert.NotEqual(poses.First, poses.Second));
        // A fan may turn but not travel, so its changed pose has to come from rotation alone.
        Assert.InRange(Vector2.Distance(new(220, 30), game.Find("Fan").Transform.Position), 0, 0.1f);
        Assert.True(sight.Enabled);
        Assert.Empty(game.Placed);
        Piston piston = game.Find<Piston>();
        // A full stroke: out to minus Amount, then back to rest at zero.
        game.RunUntil(() => MathF.Abs(piston.Mover.Transform.LocalPosition.Y + piston.Amount) < 0.1f, 2);
        game.RunUntil(() => MathF.Abs(piston.Mover.Transform.LocalPosition.Y) < 0.1f, 2);
        game.RunUntil(() => game.Find("Pendulum").Transform.Rotation < -50, 3);

        (Vector2, float)[] Poses() =>
            [.. movers.Select(name => game.FindAll(name).First().Transform).Select(mover => (mover.Position, mover.Rotation))];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void A_booster_speeds_the_doll_up_along_its_arrows(float rotation)
    {
        using var game = new HeadlessGame(scene: SceneNames.OlderEditor);
        game.Place("Booster", 70, 30).Root.SetPose(new(0, 6), rotation);
        game.SaveAndPlayMap();

        game.Launch(0.1f);

        Body hip = game.Find<Doll>().Hip.Body;
        // The dot product counts just the speed along the arrows. Speed across them adds nothing
        // and speed against them counts as negative, so a fast doll going the wrong way does not
        // pass.
        game.RunUntil(() => Vector2.Dot(hip.Velocity, Plane2D.Direction(rotation)) > 50, 0.6f);
    }

    [Fact]
    public void The_tutorial_keeps_out_of_a_new_players_test_play()
    {
        using HeadlessGame game = HeadlessGame.FreshInstall();
        game.Enter(SceneNames.MapEditor);
        game.Click("Play blank");
        game.AwaitScene(SceneNames.Gameplay);
        game.Run(1);

        Assert.True(game.CanClick(game.Find("Pause")));
        game.Enter(SceneNames.Menu);
        Assert.True(Tutorial.Instance.IsActive);
    }

    [Fact]
    public void A_test_play_runs_on_the_placed_objects_pays_nothing_and_leaves_nothing_behind()
    {
        using var game = new HeadlessGame(scene: SceneNames.OlderEditor);
        PlayerPersistentData save = PlayerPersistentData.Instance;
        int coins = save.Coin;
        // A level is chosen beforehand to show that a test play does not pick it up: the round
        // must report no custom level.
        save.CustomLevel = save.CustomLevels[0];
        game.Click("Add Runway");
        game.Place("Bricks", 70, 10);
        game.SaveAndPlayMap();
        GameController round = game.Find<GameController>();

        game.Launch(0.4f);
        game.AwaitRoundEnd();
        game.AwaitPayout();

        // Without a doll the height falls back to -1, which is outside the range and fails.
        Assert.InRange(round.CurrentDoll?.Hip.Transform.Position.Y ?? -1, 0, 20);
        Assert.True(round.ReplayBtn.IsActive);
        Assert.Equal((null, coins), (round.CustomLevel, save.Coin));

        game.Enter(SceneNames.Menu);
        // Leaving for the menu must clear the placed objects as well as the shared state checked
        // next.
        Assert.Empty(game.FindAll("Brick"));
        Assert.Equal((null, null), (TestPlay.Current, GameFlowData.Instance.LevelTemplate));
    }
}
