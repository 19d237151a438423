using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>A product's tile in the workshop: its picture, its price or level lock, and whether it is bought or fitted.</summary>
public sealed class ProductUI : Component
{
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.White;
    public Sprite? texture;

    // The three state marks: for sale, bought, fitted.
    public Node? g_buy;
    public Node? g_purchased;
    public Node? g_selected;

    public Node? g_BuyBySoftMoneyButton;
    public Node? g_BuyByHardMoneyButton;
    public Label? l_softMoney;
    public Label? l_hardMoney;
    public Node? g_NeedLevel;
    public Label? l_minimumLevel;

    /// <summary>The tiles that stop being chosen when this one is; every tile of the workshop, when it is filled.</summary>
    public ProductUI[] productUI_AllCategories = [];

    /// <summary>The tiles of this tile's own tab.</summary>
    public ProductUI[] productUI_InCategory = [];

    /// <summary>The tile's own backdrop.</summary>
    public Sprite? uiSprite;

    /// <summary>Bought for this car.</summary>
    public bool isPurchased;

    /// <summary>Fitted to the car when the workshop opened.</summary>
    public bool isSelected;

    public bool _isPriceHardMoney;

    public void SetInformationToProduct(Icon? picture, int minimumLevel, bool isHardMoney, int price)
    {
        texture?.Icon = picture;
        g_purchased?.SetActive(false);
        g_selected?.SetActive(false);
        g_buy?.SetActive(true);
        g_BuyBySoftMoneyButton?.SetActive(false);
        g_BuyByHardMoneyButton?.SetActive(false);
        var isLocked = SaveManager.data.level < minimumLevel;
        g_NeedLevel?.SetActive(isLocked);
        l_minimumLevel?.Node.SetActive(isLocked);
        if (isLocked)
        {
            g_buy?.SetActive(false);
            l_minimumLevel?.Text = minimumLevel.ToString(CultureInfo.InvariantCulture);
        }
        (isHardMoney ? g_BuyByHardMoneyButton : g_BuyBySoftMoneyButton)?.SetActive(true);
        var (shown, other) = isHardMoney ? (l_hardMoney, l_softMoney) : (l_softMoney, l_hardMoney);
        shown?.Node.SetActive(true);
        shown?.Text = price.ToString("N0", CultureInfo.CurrentCulture);
        other?.Node.SetActive(false);
        _isPriceHardMoney = isHardMoney;
    }

    public void SetTextureColor(Color colour) => texture?.Color = colour;

    public void SetChoosen()
    {
        foreach (var tile in productUI_AllCategories.Length > 0 ? productUI_AllCategories : productUI_InCategory)
            tile.SetNotChoosen();
        uiSprite?.BorderColor = activeColor;
    }

    public void SetNotChoosen() => uiSprite?.BorderColor = inactiveColor;

    public void SetPurchased()
    {
        (isPurchased, isSelected) = (true, false);
        ShowMark(g_purchased);
    }

    public void SetSelected()
    {
        foreach (var tile in productUI_InCategory)
        {
            if (tile != this && tile.isSelected)
            {
                tile.SetPurchased();
                break;
            }
        }
        isSelected = true;
        ShowMark(g_selected);
    }

    public void OnProductSell()
    {
        (isPurchased, isSelected) = (false, false);
        ShowMark(g_buy);
        (_isPriceHardMoney ? l_hardMoney : l_softMoney)?.Node.SetActive(true);
    }

    protected override void OnCreate() => SetNotChoosen();

    private void ShowMark(Node? mark)
    {
        g_buy?.SetActive(mark == g_buy);
        g_purchased?.SetActive(mark == g_purchased);
        g_selected?.SetActive(mark == g_selected);
    }
}
