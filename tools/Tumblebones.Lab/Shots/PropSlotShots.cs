using Tumblebones.Content.Hazards;
using Tumblebones.Content.Levels;
using Tumblebones.Game.Gameplay.Levels;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Lab.Shots;

/// <summary>Every level in prop mode, as far out as it frames its slots, with a mine in the first slot and other props after.</summary>
internal sealed class PropSlotShots : IShotSet
{
    private const int Mine = 2;

    public void Take(Studio studio) => Parallel.For(0, LevelCatalogue.Count, id =>
    {
        using var game = new HeadlessGame(studio.NewOptions());
        GameController round = game.EnterRound(id);
        game.Run(0.5f);
        game.Click("Props");
        IReadOnlyList<PropPlacer> slots = round.CurrentLevel.Placers;

        // The last slot stays empty where there are more than two, so that a filled and an empty marker are seen together.
        int filled = slots.Count > 2 ? slots.Count - 1 : slots.Count;
        foreach ((int index, PropPlacer slot) in slots.Take(filled).Index())
            round.PlaceProp(index == 0 ? Mine : (id + index * 3) % PropCatalogue.Templates.Count, slot);
        // Long enough for the camera to glide to the farthest slots.
        game.Run(3);
        studio.Save($"props-{id:00}", game);
    });
}
