using System.Globalization;

namespace Trundale.Content.Screens;

/// <summary>Names the dream car previewed in the pick window, with what it is paid in and how far it is built.</summary>
public sealed class DreamCarPickCaption : Component
{
    public DreamCarController? Controller;
    public NMenu? Menu;
    public string[] Names = [];
    public Label? Name;
    public Label? Parts;
    public ProgressBar? Bar;
    public Node? SoftMoney;
    public Node? Gold;

    protected override void OnFrame()
    {
        if (Controller is null || Menu is null)
            return;
        var slot = Controller.ClampSlot(Menu.DreamCarPickSlot);
        Name?.Text = slot < Names.Length ? Names[slot] : "";
        SoftMoney?.SetActive(slot == 0);
        Gold?.SetActive(slot != 0);
        Bar?.Value = Controller.BarShareOf(slot);
        var parts = Controller.ProgressOf(slot).ToString(CultureInfo.CurrentCulture);
        Parts?.Text = Localizator.Text("PartsBuilt").Replace("{0}", parts, StringComparison.Ordinal);
    }
}
