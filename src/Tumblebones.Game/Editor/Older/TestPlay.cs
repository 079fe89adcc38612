using Tumblebones.Game.Core;
using Tumblebones.Game.Gameplay.Levels;

namespace Tumblebones.Game.Editor.Older;

/// <summary>Marks the objects that the older editor has carried into a round, and knows the way back.</summary>
public sealed class TestPlay : Component
{
    /// <summary>None unless a map of the older editor is being played, or is about to be.</summary>
    public static TestPlay? Current => GameFlowData.Instance.GetInChildren<TestPlay>();

    public required string MapName { get; init; }

    /// <summary>The empty level that the objects stand on.</summary>
    public required Template<Level> Level { get; init; }

    /// <summary>Leaves neither the objects nor the empty level to later rounds.</summary>
    public void End()
    {
        if (GameFlowData.Existing is { } flow && flow.LevelTemplate == Level)
            flow.LevelTemplate = null;
        Owner.Destroy();
    }
}
