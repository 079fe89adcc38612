using Tumblebones.Game.Core.Screens;

namespace Tumblebones.Content.Screens.Widgets;

/// <summary>
/// While its object shows, Escape presses the way back within it, and not <see cref="From"/>, which stands in front of it
/// and is the way back the rest of the time: as READY leaves the props before the launch, where Pause stays to be clicked.
/// </summary>
internal sealed class EscapeTaken : Component
{
    public required AnimatedButton From { get; init; }

    protected override void OnEnable() => From.GoesBack = false;

    protected override void OnDisable() => From.GoesBack = true;
}
