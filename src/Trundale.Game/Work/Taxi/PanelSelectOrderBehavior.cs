/*
 * Fills one offer card and reports the player's choice to TaxiController as a pair of point
 * indexes. InitPanel and BlockTaxiOrder each set both nodes and both indexes, so a card can be
 * reused in either state.
 */
using System.Globalization;

namespace Trundale.Game.Work;

/// <summary>One offer of the order panel: the price, the way to the passenger and the trip, or a blocked card.</summary>
public sealed class PanelSelectOrderBehavior : Component
{
    public Label? labelOrderPrice;
    public Label? labelDistanceToPassenger;
    public Label? labelDistanceFromPassengerToFinish;

    /// <summary>Shown on a blocked panel.</summary>
    public Node? uiLabelBlockInfo;

    /// <summary>Holds the offer; hidden on a blocked panel.</summary>
    public Node? objectToDisable;

    /// <summary>
    /// Index 0 is a valid point, so -1 stands for none.
    /// </summary>
    public int _indexPointPassengerUse = -1;
    public int _indexPointFinishUse = -1;

    /// <summary>
    /// Without an objectToDisable this is false even after BlockTaxiOrder, and the -1 indexes are
    /// then what stops the click.
    /// </summary>
    public bool IsBlocked => objectToDisable is { IsActiveSelf: false };

    public void InitPanel(
        int distanceFromPassToFinish,
        int distanceToPass,
        int orderCost,
        int indexPointPassenger,
        int indexPointFinish
    )
    {
        Node.SetActive(true);
        uiLabelBlockInfo?.SetActive(false);
        objectToDisable?.SetActive(true);
        (_indexPointPassengerUse, _indexPointFinishUse) = (indexPointPassenger, indexPointFinish);
        labelDistanceToPassenger?.Text = distanceToPass.ToString(CultureInfo.InvariantCulture);
        labelDistanceFromPassengerToFinish?.Text = distanceFromPassToFinish.ToString(CultureInfo.InvariantCulture);
        // The price gets the player's own digit grouping, such as 1,500 in US English, while the
        // distances stay plain digits.
        labelOrderPrice?.Text = orderCost.ToString("N0", CultureInfo.CurrentCulture);
    }

    public void BlockTaxiOrder()
    {
        Node.SetActive(true);
        objectToDisable?.SetActive(false);
        uiLabelBlockInfo?.SetActive(true);
        (_indexPointPassengerUse, _indexPointFinishUse) = (-1, -1);
    }

    public void Button_SelectOrder_Click()
    {
        if (!IsBlocked && _indexPointPassengerUse >= 0 && _indexPointFinishUse >= 0)
            TaxiController.Instance?.OnSelectTaxiOrderButton_Click(_indexPointPassengerUse, _indexPointFinishUse);
    }
}
