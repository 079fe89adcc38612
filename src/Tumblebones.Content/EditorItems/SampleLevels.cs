using static Tumblebones.Content.EditorItems.GroundItems;
using static Tumblebones.Content.EditorItems.HazardItems;
using static Tumblebones.Content.EditorItems.LooseItems;

namespace Tumblebones.Content.EditorItems;

/// <summary>The custom levels that a new player is given, to crash in and to take apart.</summary>
internal static class SampleLevels
{
    /// <summary>Long ago, so that the player's own levels are listed first.</summary>
    private static readonly DateTime Written = new(2000, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Each file is made when it is first asked for, and once for all the games of a process.</summary>
    private static readonly (string Name, Lazy<byte[]> File)[] Files =
    [
        Sample("DeathCircle", DeathCircle, daysOld: 0),
        Sample("DeathSpeed", DeathSpeed, daysOld: 1),
        Sample("ChainSaw", ChainSaw, daysOld: 2),
    ];

    public static void Register(Application app)
    {
        foreach ((string name, Lazy<byte[]> file) in Files)
            app.Resources.Add(name, () => file.Value);
    }

    private static (string, Lazy<byte[]>) Sample(string name, Func<LevelDraft> draft, int daysOld) =>
        (name, new(() => draft().ToFile(name, Written.AddDays(-daysOld))));

    /// <summary>A drum lined with saws and bumpers around a rotor, with a nest of explosives at the bottom.</summary>
    private static LevelDraft DeathCircle()
    {
        const float Radius = 70;
        const float Inner = Radius * (1 - Footprints.LoopTrack);
        var level = new LevelDraft(spawn: new(-52, 36));
        level.Fill(Platform, -92, 30, -46, 36);
        level.Fill(Block, -70, 0, -63, 31);
        foreach (float turn in (float[])[-90, 0, 90])
            level.Add(Loop, new Vector2(Radius / 2, -Radius / 2).Rotated(turn), new(Radius), turn);

        level.Add(Rotor, new(0, -4), new(48), speed: -6);
        foreach (float angle in (float[])[50, 15, -20, -55, -125, -160])
            level.Add(Saw, Plane2D.Direction(angle) * Inner, new(20), speed: angle < -90 ? -7 : 7);
        foreach (float angle in (float[])[72, -2, -142])
            level.Add(Bumper, Plane2D.Direction(angle) * (Inner - 2));
        level.Fill(Platform, -20, -64, 20, -60);
        level.Stand(Dynamite, new(0, -60));
        level.Stand(Barrel, new(-9, -60));
        level.Stand(Barrel, new(9, -60));
        level.Stand(ArrowTurret, Plane2D.Direction(84) * Inner, rotation: 174);
        return level;
    }

    /// <summary>A plunge, a kicker, and a flight over saws into a bowling alley with a wall at its end.</summary>
    private static LevelDraft DeathSpeed()
    {
        var level = new LevelDraft(spawn: new(-146, 100));
        level.Fill(Block, -180, -60, -140, 100);
        level.Fill(RampDown, -140, -10, -60, 100);
        level.Fill(Block, -180, -90, 190, -50);
        level.Add(Curve, new(-45, -22), new(60, 60), rotation: -90);
        level.Fill(Block, -141, -60, -74, -9);
        level.Fill(RampUp, -5, -50, 35, -36);
        foreach (float x in (float[])[48, 66, 84])
            level.Add(Saw, new(x, -50), new(18), speed: -9);
        for (int i = 0; i < 5; i++)
            level.Stand(Pin, new(104 + 6 * i, -50));
        for (int row = 0; row < 4; row++)
        {
            for (int i = 0; i < 4 - row; i++)
                level.Stand(Crate, new(142 + 3.1f * row + 6.2f * i, -50 + 6 * row));
        }

        level.Stand(Dynamite, new(168, -50));
        level.Fill(Block, 174, -60, 190, 130);
        for (int i = 0; i < 4; i++)
            level.Stand(Mine, new(174, -20 + 34 * i), rotation: 90);
        return level;
    }

    /// <summary>Rows of saws that hand the doll on, to and fro down a shaft, to a crusher at the bottom.</summary>
    private static LevelDraft ChainSaw()
    {
        var level = new LevelDraft(spawn: new(-66, 74));
        level.Fill(Block, -100, 60, -60, 74);
        level.Fill(Block, -72, -90, -60, 61);
        level.Fill(Block, 60, -90, 72, 110);
        level.Fill(Block, -72, -100, 72, -88);
        for (int row = 0; row < 3; row++)
        {
            int way = row % 2 == 0 ? 1 : -1;
            for (int i = 0; i < 7; i++)
                level.Add(Saw, new(way * (-53 + 13 * i), 58 - 46 * row - 3.5f * i), speed: -7 * way);
        }

        level.Stand(Boxing, new(44, -88));
        level.Stand(Barrel, new(20, -88));
        level.Stand(Dynamite, new(-6, -88));
        level.Stand(BladeTurret, new(-48, -88));
        level.Add(Piston, new(-26, -74));
        return level;
    }
}
