using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vesk.Desktop;

/// <summary>
/// Every change of the left mouse button, in the order the window reported it. Raylib keeps only the button's
/// state at each poll, so a press and release that arrive between two frames (a quick click) leave no trace there;
/// this callback stands in front of raylib's own and sees each of them. It also notes when the window system asks
/// for the window to be drawn again (it was uncovered), which raylib does not follow and a resting host must. The
/// hook is found through the window's user pointer, which raylib leaves unused.
/// </summary>
internal sealed unsafe class MouseButtonHook : IDisposable
{
    private const int LeftButton = 0;
    private const int Released = 0;

    private readonly BundledGlfw glfw;
    private readonly nint window;
    private readonly nint raylibCallback;
    private readonly Queue<bool> leftButtonChanges = new();
    private readonly nint raylibRefreshCallback;
    private bool refreshAsked;
    private GCHandle self;

    private MouseButtonHook(BundledGlfw glfw, nint window)
    {
        this.glfw = glfw;
        this.window = window;
        self = GCHandle.Alloc(this);
        glfw.SetWindowUserPointer(window, GCHandle.ToIntPtr(self));
        raylibCallback = glfw.SetMouseButtonCallback(window, (nint)(delegate* unmanaged<nint, int, int, int, void>)&OnMouseButton);
        raylibRefreshCallback = glfw.SetWindowRefreshCallback(window, (nint)(delegate* unmanaged<nint, void>)&OnRefresh);
    }

    /// <summary>Puts the hook on the open window; none when raylib's GLFW can't be reached, and raylib's polling must do.</summary>
    public static MouseButtonHook? Install()
    {
        var window = (nint)Raylib.GetWindowHandle();
        return BundledGlfw.Instance is { } glfw && window != 0 ? new MouseButtonHook(glfw, window) : null;
    }

    public bool HasChanges => leftButtonChanges.Count > 0;

    /// <summary>Whether the window must be drawn again since the last call.</summary>
    public bool TakeRefreshRequest()
    {
        var asked = refreshAsked;
        refreshAsked = false;
        return asked;
    }

    /// <summary>Whether the window system asked for a redraw not taken yet.</summary>
    public bool RefreshAsked => refreshAsked;

    /// <summary>The oldest change not yet taken: true for a press, false for a release.</summary>
    public bool TryTakeLeftButtonChange(out bool held) => leftButtonChanges.TryDequeue(out held);

    public void Dispose()
    {
        if (!self.IsAllocated)
        {
            return;
        }

        glfw.SetMouseButtonCallback(window, raylibCallback);
        glfw.SetWindowRefreshCallback(window, raylibRefreshCallback);
        glfw.SetWindowUserPointer(window, 0);
        self.Free();
    }

    [UnmanagedCallersOnly]
    private static void OnRefresh(nint window)
    {
        var pointer = BundledGlfw.Instance!.GetWindowUserPointer(window);
        if (pointer == 0 || GCHandle.FromIntPtr(pointer).Target is not MouseButtonHook hook)
        {
            return;
        }

        hook.refreshAsked = true;
        if (hook.raylibRefreshCallback != 0)
        {
            ((delegate* unmanaged<nint, void>)hook.raylibRefreshCallback)(window);
        }
    }

    [UnmanagedCallersOnly]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        var pointer = BundledGlfw.Instance!.GetWindowUserPointer(window);
        if (pointer == 0 || GCHandle.FromIntPtr(pointer).Target is not MouseButtonHook hook)
        {
            return;
        }

        if (button == LeftButton)
        {
            hook.leftButtonChanges.Enqueue(action != Released);
        }

        if (hook.raylibCallback != 0)
        {
            ((delegate* unmanaged<nint, int, int, int, void>)hook.raylibCallback)(window, button, action, mods);
        }
    }
}
