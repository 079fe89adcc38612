using System.Runtime.InteropServices;

namespace Tumblebones.Engine.Hosting;

/// <summary>The C library's heap, in which pictures and meshes live.</summary>
public static class NativeHeap
{
    /// <summary>M_ARENA_MAX.</summary>
    private const int MostArenas = -8;

    private delegate int SetOption(int option, int value);

    /// <summary>
    /// Asks for no further heaps. On Linux each thread gets its own, and what a spare thread has freed is lost to the others.
    /// </summary>
    public static void ShareBetweenThreads()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint call))
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(call)(MostArenas, 1);
        }
    }
}
