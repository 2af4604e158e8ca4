using System.Runtime.InteropServices;

namespace Tendril.Desktop.Graphics;

/// <summary>Tunes the C heap for Mesa's software renderer.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int TopPadOption = -2;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Mesa frees megabytes after every draw; handing them back to the system makes it four times slower.
    /// </summary>
    public static void KeepFromShrinking()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThresholdOption, 256 * Megabyte);
        setOption(TopPadOption, 64 * Megabyte);
    }
}
