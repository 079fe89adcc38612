using Tumblebones.Game.Editor.Older.Maps;
using Tumblebones.Game.Editor.Older.Tools;
using Tumblebones.Game.Gameplay.Hazards;

namespace Tumblebones.Game.Editor.Older;

/// <summary>The pick target of a placeable object: a square of one unit, scaled to cover it, right below its root.</summary>
public sealed class EditedObjectInfo : Component
{
    private const float ColliderDelay = 2;

    /// <summary>The highlight.</summary>
    public required Visual Bg { get; init; }

    public required Color BgColor { get; init; }
    public bool Resizable { get; init; }
    public bool Rotatable { get; init; }

    /// <summary>The name of its kind.</summary>
    public required string Type { get; init; }

    /// <summary>A collider that is only switched on a little after the start.</summary>
    public Collider? Collider { get; init; }

    /// <summary>The playable part.</summary>
    public required SceneElement Obj { get; init; }

    /// <summary>What moves only in play.</summary>
    public MovingObjInEditor? Moving { get; init; }

    /// <summary>What the tools move, scale and turn.</summary>
    public Transform Root => Transform.Parent ?? throw new InvalidOperationException("A pick target needs a parent.");

    public DataClasses.VisualObject Pose => new(Root.Position, Root.LocalScale, Root.LocalRotation);

    /// <param name="isEventHolderEnabled">True while editing, false in play.</param>
    public void OnGameStart(bool isEventHolderEnabled)
    {
        SetActive(isEventHolderEnabled);
        if (!isEventHolderEnabled)
            Moving?.Enabled = true;
        if (Collider is { } collider)
            After(ColliderDelay, () => collider.Enabled = true);
    }

    public void OnChosen()
    {
        Bg.Color = BgColor;
        MapEditorPointerHandler.Instance.SetEditingTool(Resizable, Rotatable, this);
    }

    public void OnUnchosen()
    {
        Bg.Color = Color.Clear;
        MapEditorPointerHandler.Instance.SetEditingTool(isResizable: false, isRotatable: false, target: null);
    }
}
