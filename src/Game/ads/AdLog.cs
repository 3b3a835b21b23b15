using Vesk.Engine;

/// <summary>
/// Writes the ad classes' log lines: their tag, then the message, and the scene object the line is about when
/// there is one. Safe from any thread, like the log itself.
/// </summary>
internal static class AdLog
{
    public static void Info(Runtime runtime, string tag, string message, SceneObject? context) =>
        runtime.Log.Info(Line(tag, message, context));

    public static void Warning(Runtime runtime, string tag, string message, SceneObject? context) =>
        runtime.Log.Warning(Line(tag, message, context));

    private static string Line(string tag, string message, SceneObject? context) =>
        context is null ? tag + message : $"{tag}{message} (on object {context.Name})";
}
