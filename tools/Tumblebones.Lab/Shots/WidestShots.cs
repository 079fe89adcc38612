using Tumblebones.Content.Levels;
using Tumblebones.Game.Gameplay.Cameras;
using Tumblebones.Game.Gameplay.Dolls;

namespace Tumblebones.Lab.Shots;

/// <summary>
/// The doll on every level as the follow camera sees it when it has zoomed out the furthest, once clean and once flushed
/// red all over, at the screen's own scale: a patch of the screen around the doll, and the whole screen of the first level.
/// </summary>
internal sealed class WidestShots : IShotSet
{
    private const int Patch = 240;
    private const float SecondsInFlight = 2.4f;

    public void Take(Studio studio)
    {
        var patches = new Picture[2 * LevelCatalogue.Count];
        Parallel.For(0, LevelCatalogue.Count, id =>
        {
            using var game = new HeadlessGame(studio.NewOptions());
            game.EnterRound(id, vehicle: id - 1, doll: id % 10);
            game.Launch();
            game.Run(SecondsInFlight);
            Camera camera = game.Find<Camera>();
            Doll doll = game.Find<Doll>();
            // A frame at that size, for what follows the zoom; the camera then eases toward a size of its own.
            camera.Size = FollowCamera.MaxZoom;
            game.Step();
            camera.Size = FollowCamera.MaxZoom;
            patches[id] = Around(game, camera, doll);
            foreach (DollPart part in doll.Parts.Values)
                part.SetColor(DollPart.HitColor);
            patches[LevelCatalogue.Count + id] = Around(game, camera, doll);
            if (id == 0)
                studio.Save("widest-screen", camera.Capture((int)game.App.Screen.Size.X, (int)game.App.Screen.Size.Y));
        });
        studio.SaveSheet("widest-dolls", patches, columns: LevelCatalogue.Count / 2);
    }

    /// <summary>The part of the screen around the doll's hip, at the size that the screen shows it.</summary>
    private static Picture Around(HeadlessGame game, Camera camera, Doll doll)
    {
        (Vector2 place, float size) = (camera.Transform.Position, camera.Size);
        camera.Transform.Position = doll.Hip.Transform.Position;
        camera.Size = size * Patch / game.App.Screen.Size.Y;
        Picture patch = camera.Capture(Patch, Patch);
        (camera.Transform.Position, camera.Size) = (place, size);
        return patch;
    }
}
