namespace Trundale.Platform;

/// <summary>
/// One run of a game, without a window: whoever owns it feeds <see cref="Input"/> and calls <see cref="RunFrame"/>.
/// A process holds one at a time, and the static services (<see cref="Time"/>, <see cref="Prefs"/>, ...) lead to it.
/// </summary>
public sealed class Host : IDisposable
{
    private static Host? current;

    private readonly LogFile logFile;
    private readonly DataFolder dataFolder;

    /// <exception cref="DataFolderInUseException">Another game is running on the same data folder.</exception>
    public Host(HostOptions options, GameContent content)
    {
        if (current is not null)
            throw new InvalidOperationException("A game is already running in this process.");
        dataFolder = new DataFolder(options.DataDirectory);
        logFile = new LogFile(dataFolder.LogPath);
        Log.IsEnabled = true;

        Options = options;
        Content = content;
        Random = new SeededRandom(options.Seed);
        current = this;
        RunNumber++;
        try
        {
            Preferences = new PreferenceStore(dataFolder.PreferencesPath);
            Loader = new SceneLoader(Scene, content.Scenes);
            Network = new NetworkClient(options, Loader);
            content.Configure?.Invoke();
            if (content.Scenes.Count > 0)
            {
                Loader.Begin(Loader.Find(0), atOnce: true);
                Loader.Advance();
            }
        }
        catch
        {
            // A game that could not start must not hold the process or its data folder.
            Dispose();
            throw;
        }
    }

    /// <summary>The game running in this process, if any.</summary>
    internal static Host? Running => current;

    public static Host Current => current ?? throw new InvalidOperationException("No game is running.");

    public HostOptions Options { get; }

    public GameContent Content { get; }

    public InputState Input { get; } = new();

    public AudioOutput Audio { get; } = new();

    public WidgetSystem Widgets { get; } = new();

    public MainThreadQueue MainThread { get; } = new();

    /// <summary>The game has asked to be closed.</summary>
    public bool WantsToQuit { get; private set; }

    internal static int RunNumber { get; private set; }

    internal Clock Clock { get; } = new();
    internal SceneGraph Scene { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal SceneLoader Loader { get; }
    internal NetworkClient Network { get; }
    internal SeededRandom Random { get; }
    internal PreferenceStore Preferences { get; }
    internal DataFolder DataFolder => dataFolder;

    public static void Quit() => Current.WantsToQuit = true;

    public void RunFrame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        Widgets.TakeInput(Input);
        MainThread.Drain(awaitsExpected: Options.IsStepped);
        Network.Receive();
        Scene.StartNewcomers();

        while (Clock.TakePhysicsStep())
        {
            Physics.ShowBodies(1);
            Scene.PhysicsStep.Run();
            Physics.Step();
            Scene.Routines.Resume(afterPhysicsStep: true);
            Scene.StartNewcomers();
        }

        Physics.ShowBodies(Clock.StepFraction);
        Scene.Frame.Run();
        Scene.Calls.RunDue();
        Scene.Routines.Resume(afterPhysicsStep: false);
        Scene.StartNewcomers();
        Scene.AfterFrame.Run();

        Audio.EndFrame(Time.UnscaledDelta);
        Network.Transmit();
        Scene.DestroyDoomed();
        Loader.Advance();
        Scene.StartNewcomers();
        Widgets.LayOut();
    }

    /// <summary>Quits as a player would: components are told, and everything saved reaches the disk.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Scene.Broadcast(Hooks.Quit);
        Network?.Dispose();
        Scene.DestroyRoots(static _ => true);
        Physics.Dispose();
        Preferences?.Dispose();
        logFile.Dispose();
        dataFolder.Dispose();
        current = null;
    }
}
