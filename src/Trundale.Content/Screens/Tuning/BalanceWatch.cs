/*
 * Compares the saved money and gold with the last pair shown on each frame, and rewrites both
 * labels only when either has changed.
 */
using System.Globalization;

namespace Trundale.Content.Screens;

/// <summary>Keeps two chips on the player's money and gold.</summary>
internal sealed class BalanceWatch : Component
{
    public Label? money;
    public Label? gold;

    /// <summary>
    /// No balance of zero or more equals this pair, so the first frame writes the labels even when
    /// both are 0.
    /// </summary>
    private (int Money, int Gold) shown = (-1, -1);

    protected override void OnFrame()
    {
        var data = SaveManager.data;
        if (shown == (data.money, data.gold))
            return;
        shown = (data.money, data.gold);
        money?.Text = data.money.ToString("N0", CultureInfo.CurrentCulture);
        gold?.Text = data.gold.ToString("N0", CultureInfo.CurrentCulture);
    }
}
