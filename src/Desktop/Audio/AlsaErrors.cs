using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>
/// Keeps ALSA's own error reports off the terminal. With no sound card, opening the audio device makes ALSA print
/// dozens of lines about cards and PCMs it can't find, before the game's one warning says the same in a line.
/// The sound back end loads ALSA's library by name when it opens a device; loading it first and giving it a
/// handler that drops the reports quiets every later user of that same library in the process.
/// </summary>
internal static unsafe partial class AlsaErrors
{
    private const string Library = "libasound.so.2";

    /// <summary>Drops ALSA's reports from now on; a machine without ALSA has nothing to quiet.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
        {
            return;
        }

        SetHandler(&Drop);
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    // ALSA calls it with a format and its arguments after these; they are not read.
    [UnmanagedCallersOnly]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
