using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>One part row of a dream car: its buy button, or a received mark, or a not-yet mark.</summary>
public sealed class G_Detal : Component
{
    /// <summary>The part's place in the building order, 0 to 6.</summary>
    public int Detal_Index;

    /// <summary>0 for the car paid in soft money, 1 for the one paid in gold.</summary>
    public int DreamCarSlot;

    public Node? G_Buy;
    public Node? G_L_Received;
    public Node? G_L_InProgress;
    public Label? L_PriceDetal;

    /// <summary>The price shown.</summary>
    public int PriceDetal;

    public void SetPrice(int price)
    {
        PriceDetal = price;
        L_PriceDetal?.SetText(price.ToString("N0", CultureInfo.CurrentCulture));
    }

    public void G_Detal_ButButton_Click() =>
        DreamCarController.Instance?.G_Detal_BuyButtonClick(Detal_Index, DreamCarSlot);

    public void G_Buy_Enable() => ShowOnly(G_Buy);

    public void G_L_Received_Enable() => ShowOnly(G_L_Received);

    public void G_L_InProgress_Enable() => ShowOnly(G_L_InProgress);

    /// <summary>A complete car shows none of the three.</summary>
    public void HideAll() => ShowOnly(null);

    private void ShowOnly(Node? shown)
    {
        foreach (var part in (Node?[])[G_Buy, G_L_Received, G_L_InProgress])
            part?.SetActive(part == shown);
    }
}
