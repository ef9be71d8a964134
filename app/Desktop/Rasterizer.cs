using System.Runtime.InteropServices;

namespace Pluvo.Desktop;

/// <summary>How many threads a rasterizer in software may draw with.</summary>
public static unsafe class Rasterizer
{
    /// <summary>The variable that the usual software rasterizer reads as it starts, from the C library's environment.</summary>
    public const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>
    /// Left alone it starts a thread for each core, and a frame of ours is small: each thread waits for its share and hands it
    /// back, and the handing costs more than the share. Four cost no more than two, and where the whole window moves, as in
    /// match-3's play and its tutorial window, they still draw sixty frames a second, in 7 ms a frame where two took 14.
    /// </summary>
    public const int Threads = 4;

    /// <summary>
    /// Sets the number where the rasterizer will see it, unless the user has set one: before the window library first opens
    /// OpenGL. The framework keeps a copy of its own of the environment, which native code never reads.
    /// </summary>
    public static void ChooseThreads()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out nint setenv))
            return;
        var name = Marshal.StringToCoTaskMemUTF8(ThreadsVariable);
        var value = Marshal.StringToCoTaskMemUTF8($"{Math.Min(Threads, Environment.ProcessorCount)}");
        try
        {
            // The last argument 0 keeps a value already there.
            ((delegate* unmanaged<nint, nint, int, int>)setenv)(name, value, 0);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
            Marshal.FreeCoTaskMem(value);
        }
    }
}
