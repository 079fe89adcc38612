namespace Tumblebones.Game.Editor.Files;

/// <summary>The primitive types of MS-NRBF (its PrimitiveTypeEnumeration) that level files use.</summary>
internal enum NrbfPrimitive : byte
{
    None = 0,
    Boolean = 1,
    Byte = 2,
    Int32 = 8,
    Single = 11,
    DateTime = 13,
}
