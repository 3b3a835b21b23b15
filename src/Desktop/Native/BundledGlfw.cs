using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>
/// The GLFW built into the bundled raylib library. Raylib exports none of GLFW and has no input callbacks of its
/// own, but the library keeps its full symbol table, so the few GLFW functions the host needs are found there by
/// name. A library without them (stripped, or not ELF) gives none, and the host keeps to raylib's own API.
/// </summary>
internal sealed unsafe partial class BundledGlfw
{
    private const string SetMouseButtonCallbackName = "glfwSetMouseButtonCallback";
    private const string SetUserPointerName = "glfwSetWindowUserPointer";
    private const string GetUserPointerName = "glfwGetWindowUserPointer";
    private const string WaitEventsTimeoutName = "glfwWaitEventsTimeout";
    private const string PostEmptyEventName = "glfwPostEmptyEvent";
    private const string SetRefreshCallbackName = "glfwSetWindowRefreshCallback";

    // Where raylib's library lies is a fact about the process, found once.
    private static readonly Lazy<BundledGlfw?> InProcess = new(Find);

    private BundledGlfw(nint loadAddress, Dictionary<string, ulong> functions)
    {
        SetMouseButtonCallback = (delegate* unmanaged<nint, nint, nint>)(loadAddress + (nint)functions[SetMouseButtonCallbackName]);
        SetWindowUserPointer = (delegate* unmanaged<nint, nint, void>)(loadAddress + (nint)functions[SetUserPointerName]);
        GetWindowUserPointer = (delegate* unmanaged<nint, nint>)(loadAddress + (nint)functions[GetUserPointerName]);
        WaitEventsTimeout = (delegate* unmanaged<double, void>)(loadAddress + (nint)functions[WaitEventsTimeoutName]);
        PostEmptyEvent = (delegate* unmanaged<void>)(loadAddress + (nint)functions[PostEmptyEventName]);
        SetWindowRefreshCallback = (delegate* unmanaged<nint, nint, nint>)(loadAddress + (nint)functions[SetRefreshCallbackName]);
    }

    /// <summary>Sets a window's mouse-button callback; gives back the one it replaces.</summary>
    public delegate* unmanaged<nint, nint, nint> SetMouseButtonCallback { get; }

    public delegate* unmanaged<nint, nint, void> SetWindowUserPointer { get; }

    public delegate* unmanaged<nint, nint> GetWindowUserPointer { get; }

    /// <summary>Sleeps until the window has an event, an empty event is posted, or the timeout (seconds) passes; handles the events.</summary>
    public delegate* unmanaged<double, void> WaitEventsTimeout { get; }

    /// <summary>Ends a <see cref="WaitEventsTimeout"/>; safe from any thread.</summary>
    public delegate* unmanaged<void> PostEmptyEvent { get; }

    /// <summary>Sets the callback for when the window's content must be drawn again (it was uncovered); gives back the one it replaces.</summary>
    public delegate* unmanaged<nint, nint, nint> SetWindowRefreshCallback { get; }

    public static BundledGlfw? Instance => InProcess.Value;

    private static BundledGlfw? Find()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            var raylib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            var initWindow = NativeLibrary.GetExport(raylib, nameof(Raylib.InitWindow));
            if (Dladdr(initWindow, out var info) == 0 || info.FileName == 0)
            {
                return null;
            }

            var path = Marshal.PtrToStringUTF8(info.FileName)!;
            var wanted = new HashSet<string>(StringComparer.Ordinal) { nameof(Raylib.InitWindow), SetMouseButtonCallbackName, SetUserPointerName, GetUserPointerName, WaitEventsTimeoutName, PostEmptyEventName, SetRefreshCallbackName };
            var functions = ElfSymbols.FindFunctions(File.ReadAllBytes(path), wanted);

            // The table must be the one of the library in memory: its exported InitWindow is where the table says.
            var matches = functions.Count == wanted.Count && info.LoadAddress + (nint)functions[nameof(Raylib.InitWindow)] == initWindow;
            return matches ? new BundledGlfw(info.LoadAddress, functions) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "dladdr")]
    private static partial int Dladdr(nint address, out LibraryInfo info);

    [StructLayout(LayoutKind.Sequential)]
    private struct LibraryInfo
    {
        public nint FileName;
        public nint LoadAddress;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
