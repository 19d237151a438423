namespace Trundale.Platform.Input;

/// <summary>How the device is held. A desktop cannot be tilted, so the steering keys lean it.</summary>
public static class Tilt
{
    /// <summary>The share of gravity along a screen that is leaned by 30 degrees.</summary>
    private const float KeyLean = 0.5f;

    public static IReadOnlyList<Key> LeftKeys { get; } = [Key.A, Key.Left];

    public static IReadOnlyList<Key> RightKeys { get; } = [Key.D, Key.Right];

    /// <summary>-1, 0 or 1: the side that the steering keys ask for.</summary>
    public static int KeySide => (IsAnyHeld(RightKeys) ? 1 : 0) - (IsAnyHeld(LeftKeys) ? 1 : 0);

    /// <summary>The sideways acceleration in g, positive to the right.</summary>
    public static float X => KeySide * KeyLean;

    private static bool IsAnyHeld(IReadOnlyList<Key> keys)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            if (Keyboard.IsHeld(keys[i]))
                return true;
        }
        return false;
    }
}
