/*
 * Pairs a member's name with what NrbfWriter.Describe needs to declare its type. The type decides
 * which other field is written: the primitive code for primitives and their arrays, the class name
 * for classes, nothing more for strings. The factories fill just the fields that their type uses.
 */
namespace Tumblebones.Game.Editor.Files;

/// <summary>The name and type of one member of an <see cref="NrbfClass"/>.</summary>
internal sealed record NrbfMember(string Name, NrbfType Type, NrbfPrimitive Primitive = default, string ClassName = "")
{
    public static NrbfMember Boolean(string name) => new(name, NrbfType.Primitive, NrbfPrimitive.Boolean);

    public static NrbfMember Int32(string name) => new(name, NrbfType.Primitive, NrbfPrimitive.Int32);

    public static NrbfMember Single(string name) => new(name, NrbfType.Primitive, NrbfPrimitive.Single);

    public static NrbfMember DateTime(string name) => new(name, NrbfType.Primitive, NrbfPrimitive.DateTime);

    public static NrbfMember String(string name) => new(name, NrbfType.String);

    public static NrbfMember Bytes(string name) => new(name, NrbfType.PrimitiveArray, NrbfPrimitive.Byte);

    public static NrbfMember Of(string name, NrbfClass type) =>
        new(name, type.IsSystem ? NrbfType.SystemClass : NrbfType.Class, ClassName: type.Name);

    /// <summary>
    /// An array of a level class counts as a class itself, named like LevelItemInfo[] and followed
    /// by the library id.
    /// </summary>
    public static NrbfMember ArrayOf(string name, NrbfClass element) => new(name, NrbfType.Class, ClassName: element.Name + "[]");
}
