/*
 * Describes the four classes of a level file as data for NrbfWriter, which copies their names and
 * member types into the stream. Values follow without names of their own, so LevelWriter must
 * write them in the member order given here. Static initializers run from top to bottom, and each
 * class reads the Name of those it contains, so Vector, Item, ItemList and Level must keep this
 * order.
 */
namespace Tumblebones.Game.Editor.Files;

/// <summary>The classes of a level file. These names are the format: changing one orphans every saved level.</summary>
internal static class LevelSchema
{
    public const string LibraryName = "Tumblebones";
    public const string Library = $"{LibraryName}, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string GenericList = "System.Collections.Generic.List`1";

    public const string Name = "Name";
    public const string Image = "Image";
    public const string Time = "Time";
    public const string StickmanZonePosition = "StickmanZonePosition";
    public const string LevelItemsInfo = "LevelItemsInfo";
    public const string IsValid = "IsValid";
    public const string CameraPosition = "CameraPosition";
    public const string CameraOrtho = "CameraOrtho";
    public const string Position = "Position";
    public const string Rotation = "Rotation";
    public const string Scale = "Scale";
    public const string Speed = "Speed";
    public const string IsKinematic = "IsKinematic";
    public const string X = "X";
    public const string Y = "Y";
    public const string Z = "Z";
    /// <summary>
    /// These three are the private fields of the runtime's own List, which is why they break the
    /// naming pattern of the rest.
    /// </summary>
    public const string Items = "_items";
    public const string Size = "_size";
    public const string Version = "_version";

    public static NrbfClass Vector { get; } = new("CustomVector3", IsSystem: false,
    [
        NrbfMember.Single(X), NrbfMember.Single(Y), NrbfMember.Single(Z),
    ]);

    public static NrbfClass Item { get; } = new("LevelItemInfo", IsSystem: false,
    [
        NrbfMember.String(Name),
        NrbfMember.Of(Position, Vector),
        NrbfMember.Of(Rotation, Vector),
        NrbfMember.Of(Scale, Vector),
        NrbfMember.Int32(Speed),
        NrbfMember.Boolean(IsKinematic),
    ]);

    public static NrbfClass ItemList { get; } = new($"{GenericList}[[{Item.Name}, {Library}]]", IsSystem: true,
    [
        NrbfMember.ArrayOf(Items, Item), NrbfMember.Int32(Size), NrbfMember.Int32(Version),
    ]);

    public static NrbfClass Level { get; } = new("CustomLevel", IsSystem: false,
    [
        NrbfMember.String(Name),
        NrbfMember.Bytes(Image),
        NrbfMember.DateTime(Time),
        NrbfMember.Of(StickmanZonePosition, Vector),
        NrbfMember.Of(LevelItemsInfo, ItemList),
        NrbfMember.Boolean(IsValid),
        NrbfMember.Of(CameraPosition, Vector),
        NrbfMember.Single(CameraOrtho),
    ]);
}
