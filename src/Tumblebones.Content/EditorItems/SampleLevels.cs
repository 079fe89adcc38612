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

    public static void MakeFiles()
    {
        foreach ((_, Lazy<byte[]> file) in Files)
            _ = file.Value;
    }

    private static (string, Lazy<byte[]>) Sample(string name, Func<LevelDraft> draft, int daysOld) =>
        (name, new(() => draft().ToFile(name, Written.AddDays(-daysOld)), LazyThreadSafetyMode.PublicationOnly));

    /// <summary>Steam drives the doll once round a drum of saws, and out over its start into a pile of explosives.</summary>
    private static LevelDraft DeathCircle()
    {
        const float Radius = 60;
        const float Inner = Radius * (1 - Footprints.LoopTrack);
        var level = new LevelDraft(spawn: new(-55, 14));
        level.Fill(Block, -112, -1, -54, 14);
        foreach (float turn in (float[])[-90, 0, 90])
            level.Add(Loop, new Vector2(Radius / 2, -Radius / 2).Rotated(turn), new(Radius), turn);

        level.Add(Rotor, Vector2.Zero, new(48), speed: 6);
        for (float angle = -160; angle < 80; angle += 30)
            level.Add(Steam, Plane2D.Direction(angle) * (Inner - 2), rotation: angle + 32);
        // Sunk deep, since the steam would pin a limb in the corner under a saw that stood proud.
        for (float angle = -143; angle < 80; angle += 30)
            level.Add(Saw, Plane2D.Direction(angle) * (Inner + 5), new(17), speed: -8);

        level.Fill(Block, -112, 13, -104, 76);
        level.Fill(Platform, -112, 70, -60, 76);
        level.Stand(Dynamite, new(-100, 14));
        level.Stand(Barrel, new(-100, 18));
        level.Stand(Barrel, new(-94, 14));
        level.Stand(Boxing, new(-84, 14));
        level.Add(Bumper, new(-104, 40));
        level.Stand(Mine, new(-104, 30), rotation: -90);
        return level;
    }

    /// <summary>Steam jets drive the doll down a slope, off a kicker, over saws and through a stack, into a mined wall.</summary>
    private static LevelDraft DeathSpeed()
    {
        (Vector2 top, Vector2 foot) = (new(-170, 40), new(-20, -30));
        var level = new LevelDraft(spawn: top);
        level.Fill(Block, -200, -31, top.X, top.Y);
        level.Fill(RampDown, top.X, foot.Y, foot.X, top.Y);
        level.Fill(Block, -200, -60, 170, foot.Y);
        for (int i = 0; i < 6; i++)
            level.Add(Steam, Vector2.Lerp(top, foot, 0.13f + 0.15f * i) + new Vector2(0, 2), rotation: -93);
        level.Fill(RampUp, 0, foot.Y, 40, -22);
        for (int i = 0; i < 4; i++)
            level.Add(Saw, new(50 + 15 * i, foot.Y), new(16), speed: -9);
        for (int i = 0; i < 4; i++)
            level.Stand(Pin, new(108 + 5 * i, foot.Y));
        for (int row = 0; row < 5; row++)
        {
            for (int i = 0; i < 3 - row / 2; i++)
                level.Stand(Crate, new(132 + 3.1f * (row / 2) + 6.2f * i, foot.Y + 6 * row));
        }

        level.Stand(Dynamite, new(152, foot.Y));
        level.Fill(Block, 156, -31, 170, 90);
        for (int i = 0; i < 5; i++)
            level.Stand(Mine, new(156, -16 + 14 * i), rotation: 90);
        return level;
    }

    /// <summary>Rows of saws that hand the doll on, to and fro down a shaft, and last of all under a crusher.</summary>
    private static LevelDraft ChainSaw()
    {
        var level = new LevelDraft(spawn: new(-60, 74));
        level.Fill(Block, -100, 60, -60, 74);
        level.Fill(Block, -72, -100, -60, 61);
        level.Fill(Block, 60, -100, 72, 110);
        level.Fill(Block, -72, -110, 72, -98);
        for (int row = 0; row < 3; row++)
        {
            int way = row % 2 == 0 ? 1 : -1;
            for (int i = 0; i < 6; i++)
                level.Add(Saw, new(way * (-53 + 13 * i), 58 - 46 * row - 3.5f * i), speed: -7 * way);
        }

        for (int i = 0; i < 5; i++)
            level.Add(Saw, new(54 - 12 * i, -90 - 3 * i), speed: 7);
        level.Fill(Platform, -61, -74, 2, -68);
        level.Add(Piston, new(-6, -84));
        level.Stand(Barrel, new(-16, -98));
        level.Stand(Dynamite, new(-22, -98));
        level.Stand(BladeTurret, new(-34, -98));
        return level;
    }
}
