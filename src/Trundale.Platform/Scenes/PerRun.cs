namespace Trundale.Platform.Scenes;

/// <summary>
/// The state behind a static store. It starts afresh with each <see cref="Host"/>, so that one process can run the
/// game several times over and no run sees another's leftovers.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
    where T : class
{
    private int run;
    private T? value;

    public T Value
    {
        get
        {
            if (value is null || run != Host.RunNumber)
                (value, run) = (create(), Host.RunNumber);
            return value;
        }
    }
}
