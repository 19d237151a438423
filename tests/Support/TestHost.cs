namespace Trundale.Tests;

/// <summary>A host on a fresh data folder, stepped at 60 frames a second. An error that nobody expected fails the test.</summary>
public sealed class TestHost : IDisposable
{
    private readonly GameContent content;
    private readonly HostOptions options;
    private readonly List<string> errors = [];

    /// <summary>Starts with an empty scene, unless the content has scenes of its own.</summary>
    public TestHost(GameContent? content = null, Func<HostOptions, HostOptions>? adjust = null)
    {
        this.content = content ?? new GameContent([], new ResourceCatalog());
        var defaults = new HostOptions
        {
            DataDirectory = Folder.Path,
            Seed = 1,
            Device = new DeviceProfile(SystemLanguage.English, "GB", 8192),
            StartDate = new DateTime(2026, 10, 5, 12, 0, 0),
            IsStepped = true,
        };
        options = adjust?.Invoke(defaults) ?? defaults;
        Log.Written += Record;
        Host = new Host(options, this.content);
    }

    public Host Host { get; private set; }

    public TemporaryFolder Folder { get; } = new();

    /// <summary>Every line logged so far, of any level.</summary>
    public List<string> Lines { get; } = [];

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.RunFrame(Time.PhysicsStep);
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / Time.PhysicsStep));

    /// <summary>Runs until the condition holds and returns the seconds that took; fails if it does not in time.</summary>
    public float RunUntil(Func<bool> condition, float withinSeconds)
    {
        var start = Time.UnscaledElapsed;
        while (!condition())
        {
            Assert.True(
                Time.UnscaledElapsed - start < withinSeconds,
                $"Not so after {withinSeconds} s. {errors.FirstOrDefault()}"
            );
            RunFrames();
        }
        return (float)(Time.UnscaledElapsed - start);
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Host.Dispose();
        whileClosed?.Invoke();
        Host = new Host(options, content);
    }

    /// <summary>Asserts that an error with this text was logged, and excuses it.</summary>
    public void ExpectError(string text) =>
        Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No error mentions \"{text}\".");

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Record;
        Folder.Dispose();
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct().Take(5)));
    }

    private void Record(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level == LogLevel.Error)
            errors.Add(line);
    }
}
