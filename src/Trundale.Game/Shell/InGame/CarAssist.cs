namespace Trundale.Game.Shell;

/// <summary>The driving aids that the car-systems panel switches.</summary>
public enum CarAssist
{
    /// <summary>Anti-lock brakes.</summary>
    ABS,

    /// <summary>Traction control.</summary>
    TCS,

    /// <summary>Stability control.</summary>
    ESP,

    /// <summary>The steering aid.</summary>
    SH,

    /// <summary>The traction aid.</summary>
    TH,
}
