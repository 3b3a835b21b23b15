namespace Vesk.Desktop;

/// <summary>
/// Finds the scene to play and its content folder. Scenes live in &lt;content&gt;/Scenes/, so a scene file's content
/// folder is the folder above its own. Without --scene the nearest folder named "content" holding Scenes/Main.json,
/// searched from the executable's folder upwards (a clone's build output finds the repository's content/).
/// </summary>
internal static class SceneLocator
{
    public static string DefaultScenePath(string startFolder) =>
        Path.Combine(GameContent.FindAbove(startFolder) ?? Path.Combine(startFolder, GameContent.FolderName), GameContent.MainScene + ".json");

    public static string ContentRootOf(string sceneFile) =>
        Path.GetDirectoryName(Path.GetDirectoryName(Path.GetFullPath(sceneFile))!)!;
}
