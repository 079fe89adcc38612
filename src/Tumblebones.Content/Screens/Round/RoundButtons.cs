using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Content.Screens.Round;

/// <summary>Binds buttons to the scene's director, which can only be built once the buttons are.</summary>
internal static class RoundButtons
{
    public static AnimatedButton Directs<T>(this AnimatedButton button, Action<T> action) where T : RoundDirector =>
        button.Does(() =>
        {
            if (RoundDirector.Current is T director)
                action(director);
        });

    /// <summary>The same, for the round that is played alone.</summary>
    public static AnimatedButton Plays(this AnimatedButton button, Action<GameController> action) => button.Directs(action);
}
