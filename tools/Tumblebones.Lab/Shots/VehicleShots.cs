/*
 * Makes two sheets of the vehicles. Portraits builds each vehicle with a posed doll and draws the
 * pair without a round, while Crash drives each vehicle along the test track in one shared round
 * and photographs it on the way. Crash yields its pictures lazily and advances the game between
 * them, so the vehicles have to be taken one after another, in order.
 */
using Tumblebones.Content.Dolls;
using Tumblebones.Content.Screens;
using Tumblebones.Content.Vehicles;
using Tumblebones.Game.Gameplay.Dolls;
using Tumblebones.Game.Gameplay.Rounds;
using Tumblebones.Game.Gameplay.Vehicles;

namespace Tumblebones.Lab.Shots;

/// <summary>Every vehicle with each of its poses, and a row of frames from each one's crash on the test track.</summary>
internal sealed class VehicleShots : IShotSet
{
    private static readonly Color Sky = Color.Hex(0x9BD6FA);

    /// <summary>The frames that pass before each picture of the crash, from the moment that the rider nears the wall.</summary>
    private static readonly int[] CrashFrames = [0, 10, 12, 20, 60];

    public void Take(Studio studio)
    {
        using var game = new HeadlessGame(studio.NewOptions());
        studio.SaveSheet("vehicle-poses", [.. VehicleCatalogue.Templates.SelectMany(Portraits)], columns: 6);

        GameController round = game.EnterRound(TestTrack.Template);
        // Each vehicle fills one row: two pictures of the approach and one for each entry of
        // CrashFrames, so 2 + 5 = 7 columns.
        studio.SaveSheet(
            "vehicle-crashes",
            [.. VehicleCatalogue.Templates.SelectMany((_, id) => Crash(game, round, id))],
            columns: 2 + CrashFrames.Length);
    }

    private static IEnumerable<Picture> Portraits(Template<Vehicle> template)
    {
        string set = template.Prototype.Prefix;
        return PoseTable.Sets[set].Select((_, pose) => Picture.Draw(448, 336, painter =>
        {
            var whole = Rect.FromCorner(0, 0, 448, 336);
            painter.FillRect(whole, Sky);
            painter.FillRect(Rect.FromCorner(0, 0, 448, 14), Theme.SoftInk);
            SceneObject pair = new SceneObject("Pair").Containing(template.Build(), Skins.Posed(0, set, pose));
            // The view of 32 by 24 units has the shape of the 448 by 336 picture, at 14 pixels a
            // unit. It starts at -1, so the 14-pixel strip reaches up to height 0, as the ground.
            painter.DrawSprite(Sprite.Of(pair, Rect.FromCorner(-17.5f, -1, 32, 24)), whole, Color.White);
        }));
    }

    private static IEnumerable<Picture> Crash(HeadlessGame game, GameController round, int id)
    {
        Doll doll = game.Mount(id).Doll;
        round.StartSimulate(1);
        yield return After(8);
        yield return After(40);
        // Steps until the rider is within 18 units of the wall. The limit of 300 frames ends the
        // wait for a vehicle that does not get that far.
        for (int frames = 0; frames < 300 && doll.Hip.Transform.Position.X < TestTrack.Wall - 18; frames++)
            game.Step();
        // The waits add up: the pictures fall 0, 10, 22, 42 and 102 frames after the approach
        // ends.
        foreach (int frames in CrashFrames)
            yield return After(frames);

        Picture After(int frames)
        {
            game.Step(frames);
            Camera camera = game.Find<Camera>();
            // Set after the steps and right before the capture, so that camera movement during
            // those frames does not affect the framing.
            camera.Transform.Position = doll.Hip.Transform.Position + new Vector2(0, 3);
            (camera.Size, camera.Background) = (15, Sky);
            return camera.Capture(280, 200);
        }
    }
}
