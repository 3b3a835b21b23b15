using System.Diagnostics;
using SDL;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Sleeps between frames in SDL's wait for events: until the next frame is due, or sooner when input arrives or
/// another thread wakes the game (though never sooner than the normal pace). Every event taken on the way goes to
/// <see cref="WindowEvents"/> in order.
/// </summary>
internal sealed unsafe class WindowRest(SdlWindow window, WindowEvents events, FrameRequests frames)
{
    // A rest with no deadline wakes once a second to look again.
    private const double LongestWaitSeconds = 1;

    /// <summary>Ends a sleep from any thread.</summary>
    public void Wake() => window.Wake();

    /// <summary>Takes every event in SDL's queue; true when one of them is news. The window system is asked in the waits.</summary>
    public bool TakeEvents()
    {
        var news = false;
        SDL_Event e;
        while (SDL3.SDL_PeepEvents(&e, 1, SDL_EventAction.SDL_GETEVENT, (uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST) == 1)
        {
            news |= events.Handle(&e);
        }

        return news;
    }

    /// <summary>Returns at <paramref name="deadline"/>, or at the first news after <paramref name="earliest"/> (seconds of the clock).</summary>
    public void Until(Stopwatch clock, double earliest, double deadline)
    {
        var news = false;
        while (true)
        {
            news |= TakeEvents() || frames.IsWoken;
            var now = clock.Elapsed.TotalSeconds;
            if (now >= deadline || (news && now >= earliest))
            {
                return;
            }

            // The wait asks the window system for what is new, so a rest costs one such round per wake.
            var seconds = Math.Min((news || now < earliest ? earliest : deadline) - now, LongestWaitSeconds);
            SDL_Event e;
            if (SDL3.SDL_WaitEventTimeout(&e, Math.Max(1, (int)Math.Ceiling(seconds * 1000))))
            {
                news |= events.Handle(&e);
            }
            else if (clock.Elapsed.TotalSeconds >= deadline)
            {
                return;
            }
        }
    }
}
