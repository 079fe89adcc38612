namespace Tumblebones.Game.Editor.Files;

/// <summary>The kinds of member type in MS-NRBF (its BinaryTypeEnumeration) that level files use.</summary>
internal enum NrbfType : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
    PrimitiveArray = 7,
}
