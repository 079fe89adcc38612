namespace Tumblebones.Game.Editor.Files;

/// <summary>A class as an MS-NRBF stream describes it.</summary>
/// <param name="IsSystem">Whether it belongs to the system library, which a stream never names.</param>
internal sealed record NrbfClass(string Name, bool IsSystem, IReadOnlyList<NrbfMember> Members);
