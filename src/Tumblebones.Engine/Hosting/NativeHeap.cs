using System.Runtime.InteropServices;

namespace Tumblebones.Engine.Hosting;

/// <summary>The C library's heap, in which pictures, textures and meshes live.</summary>
public static class NativeHeap
{
    private delegate int Trim(nuint padding);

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
