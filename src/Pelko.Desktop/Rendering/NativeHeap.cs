using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>
/// Software OpenGL allocates megabytes for a frame and frees them again. Left alone, the C library hands them back to the system each
/// time, and faulting them in anew takes longer than drawing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int KeptBytes = 64 << 20;

    /// <summary>Does nothing where the C library has no such setting.</summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThresholdOption, KeptBytes);
        }
    }
}
