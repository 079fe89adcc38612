using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Progression.Logins;

namespace Tumblebones.Game.Progression.Tutorials;

/// <summary>What the tutorial needs of the menu. Every visit builds a new menu, so it cannot keep these itself.</summary>
public sealed class MenuRefs : SingleInstance<MenuRefs>
{
    public required AnimatedButton PlayButton { get; init; }
    public required Recycled_DailyRewardUI DailyReward { get; init; }

    protected override bool IsPersistent => false;
}
