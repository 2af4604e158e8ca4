using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tendril.Desktop.Hosting;

/// <summary>Linux's sound library, which prints a page of its own errors when there is no sound card.</summary>
internal static unsafe class Alsa
{
    /// <summary>Drops those messages: the game's one warning says all that a player needs.</summary>
    public static void Hush()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
