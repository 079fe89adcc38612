namespace Tumblebones.Content.EditorItems;

/// <summary>What the resize handles may do to an item.</summary>
internal enum Resizing
{
    None,

    /// <summary>For square items, which grow in both directions at once.</summary>
    Even,

    Free,
}
