using System.ComponentModel;
using System.Diagnostics;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>Hands a web address to the desktop's opener as one argument, never through a shell; the log shows it without logins or tokens.</summary>
internal static class UrlOpener
{
    public static string Opener =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static void Open(string url, Log log)
    {
        // An absolute address can't be mistaken for an option of the opener.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            log.Error($"Not a web address, not opened: {AddressForLog.Of(url)}");
            return;
        }

        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            log.Info($"Opened {AddressForLog.Of(uri.AbsoluteUri)}");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Error($"The address {AddressForLog.Of(uri.AbsoluteUri)} could not be opened with {Opener}: {e.Message}");
        }
    }
}
