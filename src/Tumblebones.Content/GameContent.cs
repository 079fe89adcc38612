using Tumblebones.Content.Sounds;
using Tumblebones.Game.Gameplay;

namespace Tumblebones.Content;

/// <summary>Turns an empty application into Tumblebones. Every host starts here.</summary>
public static class GameContent
{
    /// <summary>Registers the resources and scenes, and asks for the start-up scene.</summary>
    public static void Install(Application app)
    {
        Layers.SetUp(app.Physics);
        SoundLibrary.Register(app);
    }
}
