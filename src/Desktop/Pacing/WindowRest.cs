using System.Diagnostics;
using Raylib_cs;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Sleeps between frames: until the next frame is due, or sooner when input arrives or another thread wakes the
/// game (though never sooner than the normal pace). With raylib's GLFW at hand it sleeps in the window system's own
/// wait, which any window event or a posted wake ends; without it, it naps a few milliseconds at a time and polls.
/// </summary>
internal sealed unsafe class WindowRest(BundledGlfw? glfw, RaylibInput input, FrameRequests frames)
{
    private const double NapSeconds = 0.004;

    // The window system's wait takes a finite timeout; a rest with no deadline wakes once a second to look again.
    private const double LongestWaitSeconds = 1;

    /// <summary>Ends a sleep from any thread.</summary>
    public void Wake()
    {
        if (glfw is not null)
        {
            glfw.PostEmptyEvent();
        }
    }

    /// <summary>Returns at <paramref name="deadline"/>, or at the first news after <paramref name="earliest"/> (seconds of the clock).</summary>
    public void Until(Stopwatch clock, double earliest, double deadline)
    {
        while (true)
        {
            var now = clock.Elapsed.TotalSeconds;
            if (now >= deadline)
            {
                return;
            }

            // Asked every time round, so keys are taken from raylib before a poll could drop them.
            var news = input.HasNews() || frames.IsWoken || Raylib.IsWindowResized() || Raylib.WindowShouldClose();
            if (news && now >= earliest)
            {
                return;
            }

            Wait((news || now < earliest ? earliest : deadline) - now);
        }
    }

    private void Wait(double seconds)
    {
        if (glfw is not null)
        {
            glfw.WaitEventsTimeout(Math.Min(seconds, LongestWaitSeconds));
            return;
        }

        Thread.Sleep(TimeSpan.FromSeconds(Math.Min(seconds, NapSeconds)));
        Raylib.PollInputEvents();
    }
}
