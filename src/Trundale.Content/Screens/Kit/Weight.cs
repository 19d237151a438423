namespace Trundale.Content.Screens;

/// <summary>How loudly a button asks to be pressed.</summary>
public enum Weight
{
    Normal,

    /// <summary>Amber: the one thing to do on a screen.</summary>
    Primary,

    /// <summary>Hardly more than its text.</summary>
    Quiet,
}
