using Tumblebones.Game.Services.Ads;

namespace Tumblebones.Content.Screens;

/// <summary>The colours and measures that every screen shares. Lengths are canvas units.</summary>
public static class Theme
{
    public const float OutlineWidth = 8;

    /// <summary>The distance that corner controls keep from the screen's edge.</summary>
    public const float Margin = 32;

    /// <summary>The strip along the bottom that the banner covers.</summary>
    public const float BannerHeight = AdMediationManager.BannerHeight;

    /// <summary>The strip along the top that the coin and energy counters take.</summary>
    public const float CounterBarHeight = 150;

    /// <summary>The side of the buttons in the top corners, which stand level with the counters.</summary>
    public const float CornerButtonSize = 124;

    /// <summary>How far below the top of the screen the middle of the counters and of the corner buttons lies.</summary>
    public const float TopLine = 86;

    /// <summary>The width of a panel that fills an upright screen.</summary>
    public const float SheetWidth = 1016;

    public const float SheetHeight = 1480;

    /// <summary>The width of what stands on such a panel.</summary>
    public const float SheetInnerWidth = 944;

    public static readonly Color Ink = Color.Hex(0x1F2233);
    public static readonly Color SoftInk = Color.Hex(0x5B6078);
    public static readonly Color Night = Color.Hex(0x14172A);
    public static readonly Color Paper = Color.Hex(0xFFF8EA);
    public static readonly Color PaperRow = Color.Hex(0xF3E7CD);

    /// <summary>Dark glass, for counters and tracks that lie on the world.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.88f);

    /// <summary>What darkens the screen behind a pop-up.</summary>
    public static readonly Color Shade = Color.Black.WithAlpha(0.72f);

    /// <summary>The same where controls would show half hidden around a sheet.</summary>
    public static readonly Color DeepShade = Night.WithAlpha(0.94f);

    /// <summary>To go on, and for a price that the player can pay.</summary>
    public static readonly Color Green = Color.Hex(0x3ECF5A);

    /// <summary>For rewards, and for what a video pays for.</summary>
    public static readonly Color Yellow = Color.Hex(0xFFC93C);

    /// <summary>To move about.</summary>
    public static readonly Color Blue = Color.Hex(0x2B9BF4);

    /// <summary>For danger.</summary>
    public static readonly Color Red = Color.Hex(0xF2543D);

    /// <summary>For deals.</summary>
    public static readonly Color Purple = Color.Hex(0x9B66F2);

    /// <summary>When off.</summary>
    public static readonly Color Grey = Color.Hex(0xA9AFBF);

    public static readonly Outline Edge = new(Ink, OutlineWidth);

    private static readonly Dictionary<Color, Color> Lips = new()
    {
        [Green] = Color.Hex(0x1F9A3E),
        [Yellow] = Color.Hex(0xD9921A),
        [Blue] = Color.Hex(0x1668B8),
        [Red] = Color.Hex(0xB5301F),
        [Purple] = Color.Hex(0x6B3CC4),
        [Grey] = Color.Hex(0x7C8296),
        [Color.White] = Color.Hex(0xC5CAD8),
    };

    /// <summary>The darker shade along the bottom of a button of this colour.</summary>
    public static Color LipOf(Color face) => Lips.TryGetValue(face, out Color lip) ? lip : face.Darker(0.25f);
}
