using System.Runtime.InteropServices;

namespace Quembly.Desktop.Audio;

/// <summary>
/// ALSA writes to the terminal by itself: on a machine with no sound card, a paragraph about every card it could not find
/// while SDL looks for a device. Whether a device opened, and if not why, is SDL's to say, so ALSA is kept quiet while SDL
/// looks, and only then. What it prints while the game plays still reaches the terminal.
/// </summary>
internal static unsafe class AlsaMessages
{
    private static readonly delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int> SetHandler =
        FindSetHandler();

    public static T HeldBackWhile<T>(Func<T> search)
    {
        if (SetHandler is null)
            return search();

        SetHandler(&Drop);
        try
        {
            return search();
        }
        finally
        {
            // Null puts back ALSA's own handler.
            SetHandler(null);
        }
    }

    // The real handler also takes the format's arguments, which a caller of a variadic function cleans up itself.
    [UnmanagedCallersOnly]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    // The same library that SDL loads, if this machine has it; loading it again only counts it once more.
    private static delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int> FindSetHandler() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa) &&
        NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
            ? (delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler
            : null;
}
