using Tumblebones.Content.Screens;
using Tumblebones.Game.Editor.Older;
using Tumblebones.Game.Gameplay;
using Kind = Tumblebones.Game.Editor.Older.Maps.DataClasses.IObjectsByType.Type;

namespace Tumblebones.Content.EditorItems.Older;

/// <summary>One of the older editor's kinds.</summary>
/// <param name="Item">Its playable part, size and handles, of which the newer editor may have a use too.</param>
internal sealed record Placeable(Kind Kind, ItemKind Item)
{
    /// <summary>Whether its trigger sleeps for the first moments of a test play.</summary>
    public bool WakesLate { get; init; }

    /// <summary>The scale of a resizable object's root is its size in units; any other root has a scale of 1.</summary>
    public SceneObject Build()
    {
        bool isResizable = Item.Resizing == Resizing.Free;
        Vector2 scale = isResizable ? Item.Size : Vector2.One;
        Vector2 box = Item.Size / scale;
        SceneElement body = Item.BuildContent();
        body.Transform.LocalScale /= scale;

        Collider? trigger = WakesLate ? body.Require<Collider>() : null;
        trigger?.Enabled = false;
        var moving = new MovingParts(body);
        var highlight = new Highlight { Footprint = Item.Footprint, Color = Color.Clear, Order = WorldOrder.Effects };
        var target = new EditedObjectInfo
        {
            Type = Kind.ToString(),
            Bg = highlight,
            BgColor = Theme.Yellow,
            Resizable = isResizable,
            Rotatable = Item.IsRotatable,
            Obj = body.With(moving),
            Moving = moving,
            Collider = trigger,
        };
        target.Named("Pick target").Scaled(box.X, box.Y).OnLayer(Layers.EditingClickable)
            .With(highlight, new PolygonCollider { IsTrigger = true, Points = Item.Footprint.Points });
        return new SceneObject(target.Type).Scaled(scale.X, scale.Y).Containing(target, body);
    }
}
