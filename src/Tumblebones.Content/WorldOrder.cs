namespace Tumblebones.Content;

/// <summary>What is drawn over what in the world. Each band leaves room for small offsets within it.</summary>
public static class WorldOrder
{
    public const int Backdrop = -1000;
    public const int Scenery = -300;

    /// <summary>Behind the ground, so that a saw can be half sunk in it and an arrow can bury its tip.</summary>
    public const int Hazards = -200;

    public const int Ground = -100;

    /// <summary>The opponent in a match, wholly behind the player.</summary>
    public const int Opponent = -50;

    /// <summary>Dolls and vehicles, whose pieces lie within 25 of this.</summary>
    public const int Riders = 0;

    public const int Kits = 60;

    /// <summary>Scenery that stands in front of the riders, so that what lies behind it is hidden.</summary>
    public const int Foreground = 80;

    public const int Effects = 100;
}
