using System.Runtime.InteropServices;

namespace Tumblebones.Engine.Rendering;

/// <summary>
/// Keeps the arrays that are handed to the library, which takes only whole ones. A far view of a large level would otherwise
/// make arrays long enough each frame to be collected with the oldest objects, and the frame of that collection stutters.
/// </summary>
/// <param name="step">Each array's length is this times a power of two.</param>
internal sealed class ArrayShelf<T>(int step = 1)
    where T : struct
{
    private readonly Dictionary<int, T[]> _kept = [];

    /// <summary>The shortest kept array that holds the items, with its places past them set to the default.</summary>
    public T[] Holding(List<T> items)
    {
        int length = step * (int)BitOperations.RoundUpToPowerOf2((uint)((items.Count + step - 1) / step));
        if (!_kept.TryGetValue(length, out T[]? array))
            _kept[length] = array = new T[length];
        CollectionsMarshal.AsSpan(items).CopyTo(array);
        array.AsSpan(items.Count).Clear();
        return array;
    }
}
