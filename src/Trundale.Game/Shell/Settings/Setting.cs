/*
 * Keeps one user setting in memory, limits it to its range and tells listeners when it changes.
 * The factories pair each type with its Prefs access and its limit. Read loads the stored value,
 * while Store changes it and writes it back; both go through Value, whose setter announces. The
 * held value is the type's default, not the fallback, until Read has run.
 */
using System.Runtime.CompilerServices;

namespace Trundale.Game.Shell;

/// <summary>One user setting: a value with its preference key and its listeners.</summary>
internal abstract class Setting
{
    private readonly PerRun<List<Action>> listeners = new(() => []);

    /// <summary>A listener is added once, however often it asks, so one removal always ends its subscription.</summary>
    public event Action Changed
    {
        add
        {
            if (!listeners.Value.Contains(value))
                listeners.Value.Add(value);
        }
        remove => listeners.Value.Remove(value);
    }

    public static Setting<int> Int(string key, int fallback, int min, int max) =>
        new(key, fallback, Prefs.GetInt, Prefs.SetInt, value => Math.Clamp(value, min, max));

    /// <summary>
    /// Math.Clamp passes NaN through, so NaN is replaced by the fallback first.
    /// </summary>
    public static Setting<float> Float(string key, float fallback, float min = 0, float max = 1) =>
        new(
            key,
            fallback,
            Prefs.GetFloat,
            Prefs.SetFloat,
            value => float.IsNaN(value) ? fallback : Math.Clamp(value, min, max)
        );

    public static Setting<bool> Switch(string key, bool fallback) =>
        new(key, fallback, ReadSwitch, Prefs.SetBool, value => value);

    public abstract void Read();

    public void Announce()
    {
        // Works on a copy, because a listener may subscribe or unsubscribe while it is being
        // called.
        foreach (var listener in listeners.Value.ToArray())
            Log.Guard(listener);
    }

    private static bool ReadSwitch(string key, bool fallback) =>
        UserSettings.IntToBool(Prefs.GetInt(key, UserSettings.BoolToInt(fallback)));
}

internal sealed class Setting<T>(
    string key,
    T fallback,
    Func<string, T, T> read,
    Action<string, T> write,
    Func<T, T> limit
) : Setting
    where T : struct, IEquatable<T>
{
    private readonly PerRun<StrongBox<T>> held = new(() => new());

    public T Value
    {
        get => held.Value.Value;
        set
        {
            // Setting an equal value calls no listener.
            if (value.Equals(Value))
                return;
            held.Value.Value = limit(value);
            Announce();
        }
    }

    public override void Read() => Read(fallback);

    public void Read(T whenAbsent) => Value = read(key, whenAbsent);

    public void Store(T value)
    {
        Value = value;
        // Writes the limited value, not the argument: 5 with a maximum of 3 is stored as 3.
        write(key, Value);
    }
}
