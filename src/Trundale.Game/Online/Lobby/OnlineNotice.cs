namespace Trundale.Game.Online;

/// <summary>A message for the main menu to show on arrival: why the player is back from a room.</summary>
public static class OnlineNotice
{
    public const string ServiceLostKey = "OnlineServiceLost";

    private static readonly PerRun<Holder> Pending = new(() => new Holder());

    public static void Leave(string textKey) => Pending.Value.Key = textKey;

    /// <summary>The text key left, once.</summary>
    public static string? Take()
    {
        var key = Pending.Value.Key;
        Pending.Value.Key = null;
        return key;
    }

    private sealed class Holder
    {
        public string? Key;
    }
}
