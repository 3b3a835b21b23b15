using System.Diagnostics;
using Raylib_cs;

// The limit the game's start is measured against: a bare Raylib-cs window of the game's size drawing one frame
// (one rectangle), then staying open as long as it is told, so its resident size can be read.
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.InitWindow(540, 960, "Bare window");
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.RayWhite);
Raylib.DrawRectangle(100, 100, 200, 300, Color.Maroon);
Raylib.EndDrawing();
Console.WriteLine($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start");
var stayFor = args.Length > 0 && double.TryParse(args[0], out var seconds) ? seconds : 0;
Raylib.SetTargetFPS(60);
var clock = Stopwatch.StartNew();
while (clock.Elapsed.TotalSeconds < stayFor && !Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.RayWhite);
    Raylib.DrawRectangle(100, 100, 200, 300, Color.Maroon);
    Raylib.EndDrawing();
}

Raylib.CloseWindow();
