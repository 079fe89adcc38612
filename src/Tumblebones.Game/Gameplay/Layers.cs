namespace Tumblebones.Game.Gameplay;

/// <summary>The game's physics layers, and which of them meet.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;

    /// <summary>For objects that collide with everything but each other.</summary>
    public const int SelfIgnore = 2;

    public const int Player1 = 3;
    public const int Vehicle1 = 4;
    public const int Player2 = 5;
    public const int Vehicle2 = 6;

    /// <summary>Only the pointer finds prop slots.</summary>
    public const int PropSlot = 7;

    public const int EditingClickable = 8;

    /// <summary>A kit meets the level, but no rider.</summary>
    public const int Kit = 9;

    /// <summary>What a level is built of.</summary>
    public static LayerMask Scenery => LayerMask.Of(Default, Ground);

    public static void SetUp(PhysicsWorld physics)
    {
        // Seen from the side, the limbs of a doll and the pieces of a vehicle lie behind each other, and so do the two riders.
        int[] riders = [Player1, Vehicle1, Player2, Vehicle2, Kit];
        foreach (int a in riders)
        {
            foreach (int b in riders)
                physics.SetLayersCollide(a, b, false);
        }
        physics.SetLayersCollide(Player1, Vehicle1, true);
        physics.SetLayersCollide(Player2, Vehicle2, true);

        physics.SetLayersCollide(SelfIgnore, SelfIgnore, false);
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
            physics.SetLayersCollide(PropSlot, layer, false);
    }
}
