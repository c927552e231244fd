using System.Runtime.InteropServices;

namespace Vanelda.Desktop;

/// <summary>Makes the C library give large blocks back to the system when they are freed.</summary>
/// <remarks>
/// Left alone, glibc learns from the first freed picture to keep such blocks, so that the pixels of every picture that has
/// moved to the graphics context would stay in memory: over a hundred MiB in a theme.
/// </remarks>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>More than software OpenGL takes and frees in a frame, which would otherwise cost a hundred system calls.</summary>
    private const int KeptFree = 16 << 20;

    public static unsafe void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var tune))
        {
            ((delegate* unmanaged<int, int, int>)tune)(MappingThreshold, LargeBlock);
            ((delegate* unmanaged<int, int, int>)tune)(TrimThreshold, KeptFree);
        }
    }
}
