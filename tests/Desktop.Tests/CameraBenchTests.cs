namespace Vesk.Desktop.Tests;

/// <summary>The camera benchmark runs in its quick mode, so a change that breaks it shows here and not on the day it is measured.</summary>
public sealed class CameraBenchTests
{
    [Fact]
    public void The_camera_benchmark_runs_through_in_its_quick_mode_and_reports_both_scales()
    {
        using var display = new XvfbDisplay();
        using var bench = new GameProcess(GameProcess.HostBenchAssembly, display, ["camera-quick"]);

        Assert.Equal(0, bench.WaitForExit());
        Assert.Contains(bench.Lines, l => l.StartsWith("camera 1x: the press's frame ", StringComparison.Ordinal));
        Assert.Contains(bench.Lines, l => l.StartsWith("camera 2x: the press's frame ", StringComparison.Ordinal));
    }
}
