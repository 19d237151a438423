/*
 * Runs the panel of driving aids: it opens and closes the window, keeps an on/off flag for each
 * aid and colours the aid's label to match. Changes come from two sides, reports through the
 * ENABLE_UI methods and the player's clicks through the ENABLE_DISABLE_CLICK methods. Both end in
 * SetAssist, which writes flag and label together, but only a click raises CarAssistSwitched, so a
 * report is not echoed back to the subscribers.
 */
namespace Trundale.Game.Shell;

public sealed partial class NGameMenu
{
    public static readonly Color SystemOnColor = new(0, 1, 0);
    public static readonly Color SystemOffColor = Color.White;

    public Button? B_OpenCarSystems;
    public Button? B_CloseCarSystems;
    public Node? G_FullWindowCarSystems;

    public Label? L_ABS;
    public Label? L_TCS;
    public Label? L_ESP;
    public Label? L_SH;
    public Label? L_TH;

    // The panel's view of each aid; the car logic reports those that are on.
    public bool ABS_ENABLED;
    public bool TCS_ENABLED;
    public bool ESP_ENABLED;
    public bool SH_ENABLED;
    public bool TH_ENABLED;

    /// <summary>The player switched an aid on the panel; the player's car logic follows it.</summary>
    public event Action<CarAssist, bool>? CarAssistSwitched;

    public void ABS_ENABLE_UI(bool enable) => ReportAssist(CarAssist.ABS, enable);

    public void TCS_ENABLE_UI(bool enable) => ReportAssist(CarAssist.TCS, enable);

    public void ESP_ENABLE_UI(bool enable) => ReportAssist(CarAssist.ESP, enable);

    public void SH_ENABLE_UI(bool enable) => ReportAssist(CarAssist.SH, enable);

    public void TH_ENABLE_UI(bool enable) => ReportAssist(CarAssist.TH, enable);

    public void ABS_ENABLE_DISABLE_CLICK() => FlipAssist(CarAssist.ABS);

    public void TCS_ENABLE_DISABLE_CLICK() => FlipAssist(CarAssist.TCS);

    public void ESP_ENABLE_DISABLE_CLICK() => FlipAssist(CarAssist.ESP);

    public void SH_ENABLE_DISABLE_CLICK() => FlipAssist(CarAssist.SH);

    public void TH_ENABLE_DISABLE_CLICK() => FlipAssist(CarAssist.TH);

    public void OpenCarSystem_Click() => ShowCarSystems(true);

    public void CloseCarSystem_Click() => ShowCarSystems(false);

    /// <summary>
    /// The open and close buttons swap places, so just one of them is active after either click.
    /// </summary>
    private void ShowCarSystems(bool isOpen)
    {
        B_OpenCarSystems?.Node.SetActive(!isOpen);
        B_CloseCarSystems?.Node.SetActive(isOpen);
        G_FullWindowCarSystems?.SetActive(isOpen);
    }

    // A report of an aid that is off changes nothing: only the panel's own button turns one off.
    private void ReportAssist(CarAssist assist, bool enable)
    {
        if (enable)
            SetAssist(assist, true);
    }

    private void FlipAssist(CarAssist assist)
    {
        // With ABS_ENABLED false, a click gives true, a green label and the event (ABS, true); the
        // next click gives false, white and (ABS, false).
        var isOn = !FlagOf(assist);
        SetAssist(assist, isOn);
        // Raised after the flag and label are set, so a handler that reads the flag sees the new
        // value.
        CarAssistSwitched?.Invoke(assist, isOn);
    }

    private void SetAssist(CarAssist assist, bool isOn)
    {
        FlagOf(assist) = isOn;
        LabelOf(assist)?.Color = isOn ? SystemOnColor : SystemOffColor;
    }

    /// <summary>
    /// Returns the field itself by reference, so FlipAssist can read and SetAssist can assign
    /// through one switch. TH falls under the default here and in LabelOf, so a new aid needs its
    /// own case in both.
    /// </summary>
    private ref bool FlagOf(CarAssist assist)
    {
        switch (assist)
        {
            case CarAssist.ABS:
                return ref ABS_ENABLED;
            case CarAssist.TCS:
                return ref TCS_ENABLED;
            case CarAssist.ESP:
                return ref ESP_ENABLED;
            case CarAssist.SH:
                return ref SH_ENABLED;
            default:
                return ref TH_ENABLED;
        }
    }

    private Label? LabelOf(CarAssist assist) =>
        assist switch
        {
            CarAssist.ABS => L_ABS,
            CarAssist.TCS => L_TCS,
            CarAssist.ESP => L_ESP,
            CarAssist.SH => L_SH,
            _ => L_TH,
        };
}
