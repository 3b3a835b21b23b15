/*
 * Checks the order and timing of component hooks, routines, destruction and lookups in the
 * lifecycle fixture scene. Components there log a line such as "a:wake" for each hook, so the
 * tests compare the host's info messages after loading, stepping or advancing it.
 */
using Vesk.Engine;

namespace Vesk.Engine.Tests;

public sealed class LifecycleTests
{
    [Fact]
    public void A_loaded_scene_wakes_in_hierarchy_order_then_runs_first_frame_and_frames()
    {
        using var host = TestHost.WithScene("lifecycle");
        // No frame has run yet: loading alone wakes the objects, and each becomes active before
        // the next one wakes.
        Assert.Equal(["parent:wake", "parent:active", "a:wake", "a:active", "b:wake", "b:active"], host.Infos());

        host.LogLines.Clear();
        host.Step(2);

        // Every first-frame hook runs before any frame hook, and only in the first of the two
        // steps.
        Assert.Equal(
            ["parent:first", "a:first", "b:first", "parent:frame", "a:frame", "b:frame", "parent:frame", "a:frame", "b:frame"],
            host.Infos());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Routines_wait_on_the_game_clock_and_on_real_time_while_time_is_stopped()
    {
        using var host = TestHost.WithScene("lifecycle");
        host.Step();
        host.Runtime.Clock.TimeScale = 0;

        host.Advance(1.2f);
        Assert.Contains(host.Infos(), l => l.StartsWith("real wait over at 1.017", StringComparison.Ordinal));
        Assert.DoesNotContain(host.Infos(), l => l.StartsWith("game wait", StringComparison.Ordinal));

        host.Runtime.Clock.TimeScale = 1;
        host.Advance(1.4f);
        // The 1.2 seconds spent at scale 0 must not count. If they did, 1.2 + 1.4 would already be
        // past the game wait, which ends only after 1.4 + 0.1 seconds of running time.
        Assert.DoesNotContain(host.Infos(), l => l.StartsWith("game wait", StringComparison.Ordinal));
        host.Advance(0.1f);
        Assert.Contains(host.Infos(), l => l.StartsWith("game wait over at 1.517", StringComparison.Ordinal));
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        using var host = TestHost.WithScene("lifecycle");
        host.Step();
        var parent = host.Scene.FindObject("Parent")!;
        var childA = host.Scene.FindObject("ChildA")!;

        host.Scene.Destroy(childA);
        Assert.Same(childA, host.Scene.FindObject("ChildA"));
        Assert.False(childA.IsDestroyed);

        host.LogLines.Clear();
        host.Step();

        // The object marked for destruction still gets its frame hook, then turns inactive, and is
        // destroyed last.
        Assert.Equal(["parent:frame", "a:frame", "b:frame", "a:inactive", "a:destroyed"], host.Infos());
        Assert.True(childA.IsDestroyed);
        Assert.Null(host.Scene.FindObject("ChildA"));
        Assert.Single(parent.Children);
        Assert.Equal(0, host.Scene.Routines.Count);
    }

    [Fact]
    public void Find_by_name_and_by_class_sees_inactive_objects_only_when_asked()
    {
        using var host = TestHost.WithScene("lifecycle");
        var childB = host.Scene.FindObject("ChildB")!;
        childB.SetActive(false);

        Assert.Null(host.Scene.FindObject("ChildB"));
        Assert.Same(childB, host.Scene.FindObject("ChildB", includeInactive: true));
        Assert.Equal(["parent", "a"], host.Scene.FindAll<HookRecorder>(includeInactive: false).Select(r => r.label));
        Assert.Equal(["parent", "a", "b"], host.Scene.FindAll<HookRecorder>(includeInactive: true).Select(r => r.label));
        Assert.Equal("a", host.Scene.FindFirst<RoutineStarter>()!.label);
        // No step is run in this test, so the inactive hook must fire within SetActive itself.
        Assert.Contains("b:inactive", host.Infos());
    }
}
