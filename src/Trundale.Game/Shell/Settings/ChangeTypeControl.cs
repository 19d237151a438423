/*
 * Steps through three steering schemes on a button click and stores the choice at once under the
 * TypeControl key. The number is read back on start, and each frame shows the controls only while
 * the menu is in its Settings state.
 */
namespace Trundale.Game.Shell;

/// <summary>An older steering switch of the main menu's settings, which writes its key past the settings store.</summary>
public sealed class ChangeTypeControl : Component
{
    private const int Schemes = 3;

    private static readonly string[] SchemeKeys = ["Tilt", "Arrows", "Rudder"];

    public Node? labType;
    public Node? ButType;
    public Label? l_but_contr;
    public int TypeControl;

    public void Button_Type_Click()
    {
        // Goes 0, 1, 2 and back to 0; a stored number outside that range also restarts at 0.
        TypeControl = TypeControl is >= 0 and < Schemes - 1 ? TypeControl + 1 : 0;
        UpdateLocLabels();
        Prefs.SetInt("TypeControl", TypeControl);
    }

    public void UpdateLocLabels() =>
        l_but_contr?.SetText(Localizator.Text(SchemeKeys[TypeControl is >= 0 and < Schemes ? TypeControl : 0]));

    protected override void OnStart()
    {
        TypeControl = Prefs.GetInt("TypeControl");
        UpdateLocLabels();
    }

    protected override void OnFrame()
    {
        var isShown = NMenu.Instance?.State == NMenuState.Settings;
        labType?.SetActive(isShown);
        ButType?.SetActive(isShown);
    }
}
