using System.Reflection;

namespace Vesk.Engine;

public sealed record RuntimeOptions
{
    /// <summary>The content folder: scene files in Scenes/, assets in Resources/ (resource paths start there).</summary>
    public required string ContentRoot { get; init; }

    /// <summary>The persistent data folder: preferences, captures, the log.</summary>
    public required string DataPath { get; init; }

    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Desktop;

    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>Seed of the game's random generator; none draws one.</summary>
    public int? RandomSeed { get; init; }

    /// <summary>Assemblies whose component classes scene files may name.</summary>
    public IReadOnlyList<Assembly> ComponentAssemblies { get; init; } = [];

    public const string PreferencesFileName = "prefs.json";

    public const string ResourcesFolder = "Resources";
}
