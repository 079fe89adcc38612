using Tumblebones.Game.Core.Grids;

namespace Tumblebones.Game.Gameplay.Hud;

/// <summary>The one cell of a <see cref="PowerBarEvent"/>: the bar itself.</summary>
public sealed class PowerBarItem : GridItem;
