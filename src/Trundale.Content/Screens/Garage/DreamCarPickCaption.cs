using System.Globalization;

namespace Trundale.Content.Screens;

/// <summary>
/// Names the dream car previewed in the pick window, with the price of its next part in the currency it is paid in,
/// and how far it is built.
/// </summary>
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
    public Label? NextPrice;

    protected override void OnFrame()
    {
        if (Controller is null || Menu is null)
            return;
        var slot = Controller.ClampSlot(Menu.DreamCarPickSlot);
        Name?.Text = slot < Names.Length ? Names[slot] : "";
        var built = Controller.ProgressOf(slot);
        var prices =
            slot == 0 || Controller.Detals_Price2.Length == 0 ? Controller.Detals_Price : Controller.Detals_Price2;
        var hasNext = built < prices.Length && !Controller.IsComplete(slot);
        SoftMoney?.SetActive(hasNext && slot == 0);
        Gold?.SetActive(hasNext && slot != 0);
        NextPrice?.Node.SetActive(hasNext);
        if (hasNext)
            NextPrice?.SetNumber(prices[built], "N0");
        Bar?.Value = Controller.BarShareOf(slot);
        var parts = built.ToString(CultureInfo.CurrentCulture);
        Parts?.Text = Localizator.Text("PartsBuilt").Replace("{0}", parts, StringComparison.Ordinal);
    }
}
