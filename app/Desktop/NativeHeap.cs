using System.Runtime.InteropServices;

namespace Pluvo.Desktop;

/// <summary>Tunes the C library's allocator, which holds the pictures.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThreshold = -3;

    /// <summary>
    /// A picture's pixels from about 160x150 up. The software rasteriser takes and frees blocks of 64 KB in every frame,
    /// which stay below it.
    /// </summary>
    private const int LargeBlock = 96 << 10;

    /// <summary>
    /// Left alone, glibc learns to keep freed blocks of a backdrop's size for itself, and the app never shrinks. Blocks of a
    /// picture's size are mapped on their own, so that the pages of one let go are given back at once rather than left as
    /// holes between the blocks in use.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint tune))
            ((delegate* unmanaged<int, int, int>)tune)(MappingThreshold, LargeBlock);
    }

    /// <summary>Hands the free pages between the blocks in use back to the system.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
