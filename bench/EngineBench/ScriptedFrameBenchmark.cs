/*
 * Builds one scene in a headless host before measuring, then times single RunFrame calls on it, so
 * state carries over from call to call until cleanup disposes the host.
 */
using BenchmarkDotNet.Attributes;
using Vesk.Engine;

namespace Vesk.EngineBench;

/// <summary>The engine's own cost of one frame of a scene of 500 objects, each with one scripted component.</summary>
[MemoryDiagnoser]
public class ScriptedFrameBenchmark
{
    private HeadlessHost host = null!;

    [Params(500)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void SetUp()
    {
        host = new HeadlessHost(Path.GetTempPath());
        var scene = host.Scene;
        var parent = scene.CreateObject("Root");
        for (var i = 0; i < Objects; i++)
        {
            // Every tenth object gets null instead of Root: of 500, 50 do and 450 go under Root.
            var obj = scene.CreateObject("Object " + i, i % 10 == 0 ? null : parent);
            obj.AddComponent<Counter>();
        }

        // Stepped here, outside the measured method, so first-step work stays out of the figures.
        host.Step(10);
    }

    [Benchmark]
    public void Frame() => host.Runtime.RunFrame(1f / 60f);

    [GlobalCleanup]
    public void CleanUp() => host.Dispose();

    private sealed class Counter : Component
    {
        private int frames;

        protected override void OnFrame() => frames++;
    }
}
