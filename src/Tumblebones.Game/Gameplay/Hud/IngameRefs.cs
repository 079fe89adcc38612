using Tumblebones.Game.Core;
using Tumblebones.Game.Core.Screens;
using Tumblebones.Game.Front.Prizes;
using Tumblebones.Game.Front.Timers;

namespace Tumblebones.Game.Gameplay.Hud;

/// <summary>The controls of the round that the tutorial points at. Ask <c>Existing</c>, which is none in the menu.</summary>
public sealed class IngameRefs : Singleton<IngameRefs>
{
    public required ClaimPopUp_DataLoad Claim { get; init; }
    public required PowerBarEvent PowerBarEvent { get; init; }

    /// <summary>Where the power bar's fill begins; the hand points there, so that it lies along the bar.</summary>
    public required SceneElement PowerBarStart { get; init; }
    public required AnimatedButton PauseBtn { get; init; }

    /// <summary>The end screen's way home.</summary>
    public required AnimatedButton HomeBtn { get; init; }

    public required Transform EndGamePanel { get; init; }

    /// <summary>Active while the end screen is.</summary>
    public required SceneElement EndGameDetector { get; init; }

    public required UIScene EndGameScreen { get; init; }
    public required AnimatedButton Kit2Btn { get; init; }
    public required Transform KitGrid { get; init; }
    public required AnimatedButton VehicleBtn { get; init; }

    /// <summary>The row that holds <see cref="VehicleBtn"/>.</summary>
    public required Transform BelowGrid { get; init; }

    /// <summary>Active while the round's own screen is.</summary>
    public required SceneElement IngameDetector { get; init; }

    public required TicketTime FreeVehicleTicket { get; init; }
    public required AnimatedButton CustomFaceBtn { get; init; }

    /// <summary>The column along the left edge, before the launch.</summary>
    public required Transform LeftGrid { get; set; }

    /// <summary>The login calendar and its button, for a scene that has them.</summary>
    public Transform? DailyRewardPane { get; init; }

    public AnimatedButton? ClaimDailyBtn { get; init; }
}
