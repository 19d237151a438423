namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    public static readonly Color CruiseOnColor = new(0, 1, 0);
    public static readonly Color CruiseOffColor = new(1, 0, 0);

    /// <summary>The on/off label; the odd spelling is kept.</summary>
    public Label? L_CruseOnOff;

    public Label? L_CruseTargetSpeed_Value;
    public Node? G_CruiseControlModule;

    /// <summary>The on-screen accelerator, which cruise control hides in the touch schemes.</summary>
    public Node? B_Gaz;

    /// <summary>Cruise control is shown as on; the odd spelling is kept.</summary>
    public bool CRUISE_ACTIVED;

    /// <summary>Whether the driving controls are the on-screen ones, so that cruise control may hide the accelerator.</summary>
    public bool hasMobileControls = true;

    /// <summary>The player pressed the cruise button: the car logic switches cruise control the other way.</summary>
    public event Action? CruiseSwitchRequested;

    /// <summary>The player stepped the target speed: +1 up, -1 down.</summary>
    public event Action<int>? CruiseSpeedStepRequested;

    public void SetCruiseControlUI(bool active, int targetSpeed)
    {
        CRUISE_ACTIVED = active;
        if (L_CruseOnOff is { } onOff)
        {
            onOff.Text = active ? "ON" : "OFF";
            onOff.Color = active ? CruiseOnColor : CruiseOffColor;
        }
        L_CruseTargetSpeed_Value?.Text = $"{targetSpeed} {Localizator.Text("kmh")}";
        G_CruiseControlModule?.SetActive(active);
        if (hasMobileControls)
            B_Gaz?.SetActive(!active);
    }

    public void CruiseControlButton_Click() => CruiseSwitchRequested?.Invoke();

    public void CruiseTargetSpeedUp_Click() => CruiseSpeedStepRequested?.Invoke(1);

    public void CruiseTargetSpeedDown_Click() => CruiseSpeedStepRequested?.Invoke(-1);
}
