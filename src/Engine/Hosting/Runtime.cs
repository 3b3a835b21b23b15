namespace Vesk.Engine;

/// <summary>
/// One running game: its clocks, log, preferences, resources, input, application services and the scene.
/// A host drives it: fill <see cref="Input"/>, then <see cref="RunFrame"/>, then draw.
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly DrawListBuilder drawListBuilder = new();

    public Runtime(RuntimeOptions options, Log log, IHostServices host)
    {
        Log = log;
        Clock = new Clock();
        Input = new InputState();
        Random = options.RandomSeed is { } seed ? new Random(seed) : new Random();
        Preferences = new PreferencesStore(Path.Combine(options.DataPath, RuntimeOptions.PreferencesFileName), log, Clock);
        ContentRoot = Path.GetFullPath(options.ContentRoot);
        Resources = new ResourceLoader(Path.Combine(ContentRoot, RuntimeOptions.ResourcesFolder), log);
        Types = new ComponentTypes();
        foreach (var assembly in options.ComponentAssemblies)
        {
            Types.Register(assembly);
        }

        Application = new ApplicationServices(host)
        {
            Platform = options.Platform,
            PersistentDataPath = options.DataPath,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            SafeArea = new System.Drawing.RectangleF(0, 0, options.ScreenWidth, options.ScreenHeight),
        };
        Scene = new Scene(this);
        Reader = new SceneReader(Types, Resources, log);
        AddImporters(Resources, Reader);
        Resources.AddReferenceRoots(Scene.VisitComponents);
        Resources.AddReferenceRoots(visit => visit(RenderSettings.Skybox));
        Audio = new AudioSystem(Clock);
        Services = new RuntimeServices(this);
        AddPartsAndEngineServices();
    }

    /// <summary>The content folder: scene files in Scenes/, assets in Resources/.</summary>
    public string ContentRoot { get; }

    public Clock Clock { get; }

    public Log Log { get; }

    public InputState Input { get; }

    public Random Random { get; }

    public PreferencesStore Preferences { get; }

    public ResourceLoader Resources { get; }

    public ComponentTypes Types { get; }

    public ApplicationServices Application { get; }

    public Scene Scene { get; }

    public SceneReader Reader { get; }

    /// <summary>The skybox and clear colour of the loaded scene.</summary>
    public RenderSettings RenderSettings { get; } = new();

    public AudioSystem Audio { get; }

    /// <summary>
    /// This game's own instances of what the game treats as class-wide (settings, ad status, the UI). The runtime's
    /// parts, the UI and <see cref="SingleInstance{T}"/> are registered already; the host registers the rest before it
    /// loads a scene.
    /// </summary>
    public RuntimeServices Services { get; }

    /// <summary>Asks a host that rests between frames for the next one (see <see cref="FramePacer"/>).</summary>
    public FrameRequests Frames { get; } = new();

    /// <summary>What the host draws; filled by <see cref="BuildDrawList"/> after each frame.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Measures text for UI layout; the window host puts its real font here.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new EstimatedTextMeasurer();

    /// <summary>What is drawn over the world each frame, in order (UI canvases, ad overlays).</summary>
    public List<IScreenLayer> ScreenLayers { get; } = [];

    /// <summary>
    /// Replaces the scene's objects (those kept across loads stay) with a scene file's: a path below the content
    /// folder without extension ("Scenes/Main") or a file path. A missing or unreadable file is logged and leaves the scene as it was.
    /// </summary>
    public bool LoadScene(string pathOrResource)
    {
        if (ReadScene(pathOrResource) is not { } read)
        {
            return false;
        }

        LoadScene(read);
        return true;
    }

    /// <summary>
    /// Reads a scene file (as <see cref="LoadScene(string)"/> names it) into objects that are not in the scene yet:
    /// none of their components runs or needs a service, so the host may read it while it still sets services up.
    /// Null, logged, when the file is missing or unreadable.
    /// </summary>
    public SceneFile? ReadScene(string pathOrResource)
    {
        var file = File.Exists(pathOrResource) ? pathOrResource : Path.Combine(ContentRoot, pathOrResource + ".json");
        string json;
        try
        {
            json = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Scene '{pathOrResource}' could not be read: {e.Message}");
            return null;
        }

        return Reader.Read(Path.GetFileName(file), json) is { } roots ? new SceneFile(file, roots) : null;
    }

    /// <summary>Replaces the scene's objects (those kept across loads stay) with a scene file's, read by <see cref="ReadScene"/>.</summary>
    public void LoadScene(SceneFile read)
    {
        Scene.UnloadAll();
        RenderSettings.Reset();
        Scene.SourcePath = read.Path;
        Scene.AttachAll(read.Roots);
    }

    /// <summary>One frame: advance the clocks, run the scene, save changed preferences (when due), forget one-frame input.</summary>
    public void RunFrame(float realDeltaSeconds)
    {
        Clock.Advance(realDeltaSeconds);
        Frames.StartFrame(Clock.RealTimeSeconds);
        Services.RunFrameStart();
        Scene.RunFrame();
        Services.RunFrameEnd();
        Resources.ReleaseIfAsked();
        Preferences.SaveWhenDue();

        Input.EndFrame();
    }

    /// <summary>Fills <see cref="DrawList"/> from the scene and the screen layers; allocates nothing in a steady frame.</summary>
    public DrawList BuildDrawList()
    {
        drawListBuilder.Build(this, DrawList);
        return DrawList;
    }

    private void AddPartsAndEngineServices()
    {
        Services.AddPart(Log);
        Services.AddPart(Clock);
        Services.AddPart(Input);
        Services.AddPart(Random);
        Services.AddPart(Preferences);
        Services.AddPart(Resources);
        Services.AddPart(Application);
        Services.AddPart(Scene);
        Services.AddPart(Audio);
        Services.AddPart(Frames);
        Services.Add<UiSystem>();
        Services.Add<FocusNavigator>();
        Services.AddGeneric(typeof(SingleInstance<>));
    }

    /// <summary>
    /// A loader of the same content that shares no cache with <see cref="Resources"/>, which belongs to the main
    /// thread: work on another thread reads through one of its own.
    /// </summary>
    public ResourceLoader NewResourceLoader()
    {
        var loader = new ResourceLoader(Resources.ContentRoot, Log);
        AddImporters(loader, new SceneReader(Types, loader, Log));
        return loader;
    }

    private static void AddImporters(ResourceLoader loader, SceneReader reader)
    {
        loader.RegisterImporter("json", source => ReadTemplate(reader, source));
        ImageImporter.Register(loader);
        WavImporter.Register(loader);
    }

    private static Template ReadTemplate(SceneReader reader, AssetSource source)
    {
        var roots = reader.Read(source.ResourcePath, File.ReadAllText(source.FullPath));
        return roots is [var root, ..] ? new Template(root) : throw new FormatException("the template has no object");
    }

    /// <summary>Ends the game: every object is destroyed (components unsubscribe as they go), then the services; last, the preferences are saved.</summary>
    public void Dispose()
    {
        Scene.UnloadEverything();
        Services.Dispose();
        Preferences.SaveBeforeQuitting();
    }
}
