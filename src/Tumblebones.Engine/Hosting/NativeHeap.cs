using System.Runtime.InteropServices;

namespace Tumblebones.Engine.Hosting;

/// <summary>The C library's heap, in which pictures, textures and meshes live.</summary>
public static class NativeHeap
{
    /// <summary>M_MMAP_THRESHOLD.</summary>
    private const int MappedFrom = -3;

    /// <summary>The C library's own starting point, which it then raises as far as 32 MiB.</summary>
    private const int LargeBlockBytes = 128 << 10;

    private delegate int SetOption(int option, int value);

    private delegate int Trim(nuint padding);

    /// <summary>
    /// For the start of a program that draws. On Linux a large block is mapped on its own at first, but once such a block
    /// has been freed, blocks of its size go into the heap, where a freed one is kept rather than given back, and the art
    /// and textures that come and go fill it with holes. Fixing the size keeps each large block on its own, so that freeing
    /// it gives its memory back.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && Find("mallopt") is { } call)
            Marshal.GetDelegateForFunctionPointer<SetOption>(call)(MappedFrom, LargeBlockBytes);
    }

    /// <summary>
    /// For a change of scene. The collector sees only the small wrappers of the old scene's pictures and would be in no hurry,
    /// so it is set going, in the background lest the sound skip. Linux also has to be asked to take back what has been freed.
    /// </summary>
    public static void Reclaim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        if (OperatingSystem.IsLinux() && Find("malloc_trim") is { } call)
            Marshal.GetDelegateForFunctionPointer<Trim>(call)(0);
    }

    private static nint? Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint call) ? call : null;
}
