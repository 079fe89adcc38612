using System.Text.Json.Serialization;

namespace Tumblebones.Game.Editor.Older.Maps;

/// <summary>The records of a map file. Their members, in camel case and in this order, are the file's keys.</summary>
public static class DataClasses
{
    /// <param name="Name">Also the name of its files.</param>
    public sealed record Map(string Name, IObjectsByType[] ObjectsByTypes);

    /// <summary>All the objects of one kind.</summary>
    public sealed record IObjectsByType([property: JsonPropertyName("type")] string TypeName, VisualObject[] VisualObjects)
    {
        /// <summary>Files know a kind by its name; the palette and the list of templates know it by its value.</summary>
        public enum Type
        {
            Ground,
            Ramp,
            BrickWall,
            Saw,
            BounceBall,
            BigFan,
            BladeTurret,
            ArrowTurret,
            Boxing,
            SpeedUp,
            Pistol,
            Steam,
            SawPendulum,
        }
    }

    /// <summary>The pose of one object's root.</summary>
    [method: JsonConstructor]
    public sealed record VisualObject(float PosX, float PosY, float ScaleX, float ScaleY, float ScaleZ, float Rotation)
    {
        public VisualObject(Vector2 position, Vector2 scale, float rotation)
            : this(position.X, position.Y, scale.X, scale.Y, 1, rotation)
        {
        }
    }
}
