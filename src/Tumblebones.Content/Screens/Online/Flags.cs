/*
 * Draws the ranking's flags in code, with no picture files. Table pairs each country code with a
 * design put together from the marks in FlagMarks, which paint in the order given, so a later mark
 * covers an earlier one. Register offers the designs to the resource store under the paths that
 * RankingChildUI asks for, and Unknown gives the flag for players whose country is not in Table.
 * Both pass their design through Hemmed, which rounds the corners and draws the edge, so a design
 * need only fill the plain cloth.
 */
using Tumblebones.Game.Online.Leaderboards;
using static Tumblebones.Content.Screens.Online.FlagMarks;

namespace Tumblebones.Content.Screens.Online;

/// <summary>The ranking's flags: simple likenesses in one palette, with a plain shape in place of a coat of arms.</summary>
public static class Flags
{
    private const float CornerRadius = 10;
    /// <summary>
    /// The stroke runs along the cloth's border, so half of this width, 2, falls outside the cloth.
    /// </summary>
    private const float EdgeWidth = 4;

    /// <summary>
    /// The colours and Union have to stay above Table. Static fields are set from top to bottom,
    /// and a design takes its colours at the moment Table is built, so one declared further down
    /// would still be unset.
    /// </summary>
    private static readonly Color White = Color.White;
    private static readonly Color Black = Color.Hex(0x24242C);
    private static readonly Color Red = Color.Hex(0xDD2E38);
    private static readonly Color Wine = Color.Hex(0x9E2B3A);
    private static readonly Color Orange = Color.Hex(0xFF8F35);
    private static readonly Color Gold = Color.Hex(0xFFD02E);
    private static readonly Color Green = Color.Hex(0x16984F);
    private static readonly Color Pine = Color.Hex(0x0B6B45);
    private static readonly Color Sky = Color.Hex(0x6DB6EA);
    private static readonly Color Blue = Color.Hex(0x1A62C2);
    private static readonly Color Navy = Color.Hex(0x1B3580);

    /// <summary>
    /// The white strokes go under the red ones and show as borders: (12 - 4) / 2 = 4 on either side
    /// of the diagonals, and (20 - 12) / 2 = 4 along the cross. The 45 puts the upright in the
    /// middle of the cloth instead of towards the pole. Canton uses this same design at half size.
    /// </summary>
    private static readonly Action<Painter> Union =
        All(Rows(Navy), Saltire(White, 12), Saltire(Red, 4), Cross(White, 20, 45), Cross(Red, 12, 45));

    /// <summary>
    /// Measures are on the cloth of 90 by 60, with y going up from the lower edge. Stripes are
    /// always equal, so a broader one is made by repeating its colour: CO has four rows of 15, and
    /// its two gold ones fill the upper 30. In the same way PT has five columns of 18, two of them
    /// pine, so the seam lies at x = 36, where its discs are centred. A patch over stripes has to
    /// end on a seam: in US seven of the thirteen stripes measure 60 * 7 / 13 = 32.3, so the navy
    /// patch begins at 27.7.
    /// </summary>
    private static readonly (string Code, Action<Painter> Design)[] Table =
    [
        ("AE", All(Rows(Green, White, Black), Patch(Red, 0, 0, 24, 60))),
        ("AM", Rows(Red, Blue, Orange)),
        ("AR", All(Rows(Sky, White, Sky), Star(Gold, 9, points: 12), Disc(Gold, 5))),
        ("AT", Rows(Red, White, Red)),
        ("AU", All(Rows(Navy), Canton(Union), Star(White, 9, 22, 15, 7),
            Stars(White, 4, (68, 49), (57, 33), (79, 37), (68, 12)))),
        ("BD", All(Rows(Pine), Disc(Red, 18, 40))),
        ("BE", Columns(Black, Gold, Red)),
        ("BG", Rows(White, Green, Red)),
        ("BR", All(Rows(Green), Polygon(Gold, (8, 30), (45, 54), (82, 30), (45, 6)),
            Disc(Navy, 14), Patch(White, 31, 30, 28, 3))),
        ("CA", All(Columns(Red, White, White, Red), Mirrored(Red,
            (0, 50), (4, 43), (8, 45), (6, 32), (11, 37), (18, 35), (16, 28), (18, 27), (9, 20), (10, 16), (1, 18), (1, 9)))),
        ("CH", All(Rows(Red), Plus(White, 45, 30, 38, 12))),
        ("CL", All(Rows(White, Red), Patch(Navy, 0, 30, 30, 30), Star(White, 9, 16, 44))),
        ("CN", All(Rows(Red), Star(Gold, 11, 18, 41), Stars(Gold, 3.5f, (34, 52), (40, 45), (40, 36), (34, 29)))),
        ("CO", Rows(Gold, Gold, Navy, Red)),
        ("CZ", All(Rows(White, Red), Wedge(Navy, 45))),
        ("DE", Rows(Black, Red, Gold)),
        ("DK", All(Rows(Red), Cross(White, 9))),
        ("EE", Rows(Blue, Black, White)),
        ("EG", All(Rows(Red, White, Black), Disc(Gold, 7))),
        ("ES", All(Rows(Red, Gold, Gold, Red), Patch(Wine, 21, 28, 12, 9), Disc(Wine, 6, 27, 28))),
        ("FI", All(Rows(White), Cross(Navy, 15))),
        ("FR", Columns(Navy, White, Red)),
        ("GB", Union),
        ("GH", All(Rows(Red, Gold, Pine), Star(Black, 11, y: 29))),
        ("GR", All(Stripes(9, Blue, White), Patch(Blue, 0, 26.7f, 33.3f, 33.3f), Plus(White, 16.7f, 43.3f, 33.3f, 6.7f))),
        ("HU", Rows(Red, White, Pine)),
        ("ID", Rows(Red, White)),
        ("IE", Columns(Green, White, Orange)),
        ("IN", All(Rows(Orange, White, Green), Disc(Navy, 9), Disc(White, 7.5f), Star(Navy, 8, points: 12))),
        ("IS", All(Rows(Blue), Cross(White, 14), Cross(Red, 7))),
        ("IT", Columns(Green, White, Red)),
        ("JM", All(Rows(Green), Wedge(Black, 45), Polygon(Black, (90, 0), (45, 30), (90, 60)), Saltire(Gold, 9))),
        ("JP", All(Rows(White), Disc(Red, 17))),
        ("LT", Rows(Gold, Pine, Red)),
        ("LV", Rows(Wine, Wine, White, Wine, Wine)),
        ("MX", All(Columns(Pine, White, Red), Disc(Green, 9, y: 28), Disc(White, 8, y: 30), Disc(Wine, 5.5f, y: 31))),
        ("NG", Columns(Green, White, Green)),
        ("NL", Rows(Red, White, Navy)),
        ("NO", All(Rows(Red), Cross(White, 15), Cross(Navy, 8))),
        ("NZ", All(Rows(Navy), Canton(Union), Stars(Red, 5.5f, (68, 48), (57, 33), (79, 36), (68, 13)))),
        ("PE", Columns(Red, White, Red)),
        ("PH", All(Rows(Navy, Red), Wedge(White, 48), Star(Gold, 11, 17, points: 8))),
        ("PK", All(Columns(White, Pine, Pine, Pine), Crescent(White, Pine, 17, 54), Star(White, 6, 64, 33))),
        ("PL", Rows(White, Red)),
        ("PT", All(Columns(Pine, Pine, Red, Red, Red), Disc(Gold, 13, 36), Disc(Red, 8.5f, 36), Disc(White, 5, 36))),
        ("RO", Columns(Navy, Gold, Red)),
        ("RU", Rows(White, Blue, Red)),
        ("SE", All(Rows(Blue), Cross(Gold, 11))),
        ("TH", Rows(Red, White, Navy, Navy, White, Red)),
        ("TR", All(Rows(Red), Crescent(White, Red, 16, 33), Star(White, 8, 55))),
        ("UA", Rows(Blue, Gold)),
        ("US", All(Stripes(13, Red, White), Patch(Navy, 0, 27.7f, 42, 32.3f),
            Stars(White, 3.4f, (9, 52), (21, 52), (33, 52), (15, 43), (27, 43), (9, 34), (21, 34), (33, 34)))),
        ("VN", All(Rows(Red), Star(Gold, 19, y: 29))),
        ("ZA", All(Rows(Red, Navy), Band(White, 20), Wedge(White, 58), Band(Green, 12), Wedge(Green, 48),
            Polygon(Gold, (0, 9), (32, 30), (0, 51)), Polygon(Black, (0, 14), (25, 30), (0, 46)))),
    ];

    /// <summary>
    /// Runs through Table anew each time it is enumerated, in Table's order, which is alphabetical.
    /// </summary>
    public static IEnumerable<string> Codes => Table.Select(flag => flag.Code);

    /// <summary>A grey cloth with a globe, for a player from anywhere else.</summary>
    public static Sprite Unknown => Hemmed(All(Rows(Theme.Grey), Disc(White, 20), Disc(Theme.Grey, 17), painter =>
    {
        // The white disc of 20 under the grey one of 17 leaves a ring 3 wide, whose middle line
        // has a diameter of 37. The oval is as high as that and the bar below as wide, so both end
        // inside the ring without a gap.
        painter.StrokeOval(Rect.Around(Cloth.Center, new(17, 37)), White, 3);
        painter.FillRect(Rect.Around(Cloth.Center, new(37, 3)), White);
    }));

    public static void Register(ResourceStore resources)
    {
        // The store gets a function and not a finished sprite, so registering draws nothing by
        // itself. Each pass has its own code and design, which the function keeps. A new flag
        // needs only a new entry in Table.
        foreach ((string code, Action<Painter> design) in Table)
            resources.Add(RankingChildUI.FlagPath(code), () => Hemmed(design));
    }

    /// <summary>
    /// The sprite's bounds are the cloth grown by half the edge's width, or the outer half of the
    /// edge would be cut off.
    /// </summary>
    private static Sprite Hemmed(Action<Painter> design) => Sprite.Drawn(Cloth.Inflated(EdgeWidth / 2), painter =>
    {
        // Keeps the design's square corners from standing out past the rounded edge. A design may
        // clip again within this, as Canton does, and has to undo its own clip before it returns.
        painter.Clip(Cloth, CornerRadius);
        design(painter);
        // Lifted before the edge is drawn, since the clip would take away the half of the stroke
        // that lies outside the cloth.
        painter.Unclip();
        // Drawn last and with the clip's radius, so that it covers the rim where the design was
        // cut off.
        painter.StrokeRect(Cloth, Theme.Ink, EdgeWidth, CornerRadius);
    });
}
