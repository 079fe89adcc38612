using Tumblebones.Game.Front.Menus;
using Tumblebones.Game.Gameplay.Rounds;

namespace Tumblebones.Tests.Robustness;

/// <summary>Cuts flights and the menu's show short: their physics is most of what a tour would otherwise cost.</summary>
internal sealed class Haste : Component
{
    private const float Interval = 1;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => Every(Interval, Interval, () =>
    {
        RoundController.Current?.EndGame();
        App.Scenes.Find<PhysicVisualMenu>()?.Owner.Destroy();
    });
}
