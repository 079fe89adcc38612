namespace Tumblebones.Game.Core;

/// <summary>Makes its object, and everything below it, outlive scene loads.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
