namespace Vesk.Desktop.Tests;

/// <summary>
/// The in-process host benchmarks run in their quick mode, so a change that breaks one shows here and not on the day
/// it is measured (the ones that launch the published game run in CI through bench/host.sh).
/// </summary>
public sealed class HostBenchTests
{
    [Theory]
    [InlineData("camera", "camera 1x: the press's frame |camera 2x: the press's frame ")]
    [InlineData("equip", "equip: hair_1 |equip: hair_1_|refill: ")]
    [InlineData("submit", "submit: a steady main-scene frame |submit: the whole steady frame")]
    public void A_benchmark_runs_through_in_its_quick_mode_and_reports_each_figure(string benchmark, string reports)
    {
        using var display = new XvfbDisplay();
        using var bench = new GameProcess(GameProcess.HostBenchAssembly, display, [benchmark, "--quick"]);

        Assert.Equal(0, bench.WaitForExit());
        Assert.All(reports.Split('|'), report => Assert.Contains(bench.Lines, l => l.StartsWith(report, StringComparison.Ordinal)));
    }
}
