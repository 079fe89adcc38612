using Tumblebones.Content.Screens;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Gameplay;

namespace Tumblebones.Content.EditorItems;

/// <summary>One row of the editor's catalogue.</summary>
/// <param name="Name">Level files know the item by this name, so it can never change.</param>
/// <param name="Size">The size of a new one, in world units.</param>
/// <param name="BuildContent">Builds the playable part at that size, filling a rectangle around the origin.</param>
internal sealed record ItemKind(string Name, string Caption, Vector2 Size, Func<SceneElement> BuildContent)
{
    /// <summary>Shrinks what is tested for overlaps, so that an item that merely rests on another is not marked.</summary>
    private const float RestingSlack = 0.9f;

    private const int SpeedSteps = 10;
    private const int StartingSpeed = -5;

    /// <summary>Its outline within a square of one unit.</summary>
    public Shape Footprint { get; init; } = Footprints.Square;

    public Resizing Resizing { get; init; }

    public bool IsRotatable { get; init; } = true;

    /// <summary>Whether physics moves it. Such an item needs room, and is marked when it overlaps another.</summary>
    public bool IsLoose { get; init; }

    public bool IsStartZone { get; init; }

    /// <summary>Degrees a second for each step of its speed; 0 for an item that has no speed.</summary>
    public float TurnPerStep { get; init; }

    public LevelItem Build(int order = 0)
    {
        // An item that can be resized is a unit square under a scale, so its content is shrunk to fit that square.
        Vector2 scale = Resizing == Resizing.None ? Vector2.One : Size;
        Vector2 box = Size / scale;
        Transform content = Dormant(BuildContent()).Transform;
        (content.LocalPosition, content.LocalScale) = (content.LocalPosition / scale, content.LocalScale / scale);

        bool needsRoom = IsLoose || IsStartZone;
        Vector2 reach = box * (needsRoom ? RestingSlack : 1);
        var collider = new PolygonCollider { IsTrigger = true, Points = [.. Footprint.Points.Select(point => point * reach)] };
        var mark = new OverlapMark { Footprint = Footprint, Color = Theme.Red, Order = WorldOrder.Effects };

        return new LevelItem
        {
            Order = order,
            IsAspect = Resizing == Resizing.Even,
            IsScalable = Resizing != Resizing.None,
            IsRotatable = IsRotatable,
            IsIntersectable = !needsRoom,
            IsStickmanZone = IsStartZone,
            IsKinematic = !IsLoose,
            DefaultSpeed = TurnPerStep == 0 ? 0 : StartingSpeed,
            MaxSpeed = TurnPerStep == 0 ? 0 : SpeedSteps,
            SpeedMultiplier = TurnPerStep,
            Content = content,
            IntersectedSprite = mark,
            Collider = collider,
            Size = box,
        }.Named(Name).OnLayer(Layers.EditingClickable).Scaled(scale.X, scale.Y).With(collider)
            .Containing(content, mark.Named("Overlap").Scaled(box.X, box.Y).Hidden());
    }

    /// <summary>In the editor nothing collides or falls. What hangs on a hinge still turns, to show its speed.</summary>
    private static SceneElement Dormant(SceneElement content)
    {
        foreach (Collider collider in content.GetAllInChildren<Collider>())
            collider.Enabled = false;
        foreach (Body body in content.GetAllInChildren<Body>())
            body.IsKinematic = body.Get<HingeJoint>() is null;
        return content;
    }
}
