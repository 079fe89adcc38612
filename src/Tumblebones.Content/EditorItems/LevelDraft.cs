using Tumblebones.Game.Editor;
using Tumblebones.Game.Editor.Files;
using Tumblebones.Game.Editor.Items;
using Tumblebones.Game.Editor.Pictures;

namespace Tumblebones.Content.EditorItems;

/// <summary>A custom level that is put together in code instead of in the editor.</summary>
/// <param name="spawn">Where the doll's feet start.</param>
internal sealed class LevelDraft(Vector2 spawn)
{
    private readonly List<LevelItem> _items = [];

    /// <summary>Places an item by its centre.</summary>
    public void Add(ItemKind kind, Vector2 centre, Vector2? size = null, float rotation = 0, int? speed = null)
    {
        LevelItem item = kind.Build();
        item.SetItem(centre, rotation, size ?? item.Transform.LocalScale, speed ?? item.DefaultSpeed);
        _items.Add(item);
    }

    /// <summary>Stretches an item between two corners.</summary>
    public void Fill(ItemKind kind, float left, float bottom, float right, float top)
    {
        var rect = new Rect(new(left, bottom), new(right, top));
        Add(kind, rect.Center, rect.Size);
    }

    /// <summary>Stands an item on a point.</summary>
    public void Stand(ItemKind kind, Vector2 foot, float rotation = 0) =>
        Add(kind, foot + Plane2D.Direction(rotation + 90) * kind.Size.Y / 2, rotation: rotation);

    /// <summary>The level's file, with its picture.</summary>
    public byte[] ToFile(string name, DateTime time) =>
        LevelWriter.Write(new CustomLevel(name, Photograph(), time, [.. _items.Select(item => item.ToInfo())])
        {
            StickmanZonePosition = new(spawn + new Vector2(0, CustomLevel.SpawnDrop)),
            CameraPosition = new(spawn),
            IsValid = true,
        });

    private byte[] Photograph()
    {
        Rect view = LevelPicture.ViewOf(_items);
        Sprite likeness = Sprite.Of(new SceneObject("Level").Containing(Arena.Build()).Containing(_items), view);
        return Picture.Draw(LevelPicture.Width, LevelPicture.Height,
            painter => painter.DrawSprite(likeness, painter.VisibleRect, Color.White)).ToPng();
    }
}
