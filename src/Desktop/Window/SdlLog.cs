using System.Runtime.InteropServices;
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// SDL's own messages go into the game's log at their level, never to the terminal; its debug and trace notes
/// are dropped. The log travels to SDL's callback as its user data, so nothing outlives the host but SDL's
/// pointer, which <see cref="Dispose"/> takes back.
/// </summary>
internal sealed unsafe class SdlLog : IDisposable
{
    private GCHandle target;

    private SdlLog(Log log)
    {
        target = GCHandle.Alloc(log);
        SDL3.SDL_SetLogOutputFunction(&Write, GCHandle.ToIntPtr(target));
    }

    public static SdlLog RouteTo(Log log) => new(log);

    /// <summary>After the window is gone: what SDL says from then on is dropped.</summary>
    public void Dispose()
    {
        if (target.IsAllocated)
        {
            SDL3.SDL_SetLogOutputFunction(&Drop, 0);
            target.Free();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Write(nint userData, int category, SDL_LogPriority priority, byte* message)
    {
        if (priority < SDL_LogPriority.SDL_LOG_PRIORITY_INFO || GCHandle.FromIntPtr(userData).Target is not Log log)
        {
            return;
        }

        var text = "SDL: " + Marshal.PtrToStringUTF8((nint)message);
        log.Write(priority switch
        {
            SDL_LogPriority.SDL_LOG_PRIORITY_INFO => LogLevel.Info,
            SDL_LogPriority.SDL_LOG_PRIORITY_WARN => LogLevel.Warning,
            _ => LogLevel.Error,
        }, text);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Drop(nint userData, int category, SDL_LogPriority priority, byte* message)
    {
    }
}
