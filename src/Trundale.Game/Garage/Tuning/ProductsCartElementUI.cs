using System.Globalization;

namespace Trundale.Game.Garage;

/// <summary>A line of the workshop's cart: what it is, its picture and its price, 0 when the car already owns it.</summary>
public sealed class ProductsCartElementUI : Component
{
    public Sprite? texture;
    public Label? productName;
    public Node? spritePriceSoftMoney;
    public Label? labelPriceSoftMoney;
    public Node? spritePriceHardMoney;
    public Label? laberPriceHardMoney;

    /// <summary>Its number is the line's category, -1 for a free line.</summary>
    public LabelIntTag? parameter;

    /// <summary>Sends the line's category to the workshop's cancel.</summary>
    public Button? cancelButton;

    public Icon? texture2D;
    public bool isHardMoney;
    public int price;
    public bool isPurchased;

    // The price the line was given, which a bought line counts as 0 but keeps for a copy.
    private int listedPrice;

    public int Category => parameter?.num ?? -1;

    public void SetInformationToProduct(
        Icon? _texture,
        bool _isHardMoney,
        int _price,
        bool _isPurchased,
        int numCategory
    )
    {
        (texture2D, isHardMoney, isPurchased) = (_texture, _isHardMoney, _isPurchased);
        (listedPrice, price) = (_price, _isPurchased ? 0 : _price);
        SetCategory(numCategory);
        texture?.Icon = _texture;
        var (label, mark, otherMark) = _isHardMoney
            ? (laberPriceHardMoney, spritePriceHardMoney, spritePriceSoftMoney)
            : (labelPriceSoftMoney, spritePriceSoftMoney, spritePriceHardMoney);
        label?.Text = _price.ToString("N0", CultureInfo.CurrentCulture);
        mark?.SetActive(!_isPurchased);
        otherMark?.SetActive(false);
        texture?.Color = Color.White;
        Node.SetActive(true);
    }

    public void SetProductName(string name) => productName?.Text = name;

    public void SetTextureColor(Color colour) => texture?.Color = colour;

    public void CopyProductsCartElement(ProductsCartElementUI other)
    {
        var tint = other.texture?.Color ?? Color.White;
        SetInformationToProduct(
            other.texture2D,
            other.isHardMoney,
            other.listedPrice,
            other.isPurchased,
            other.Category
        );
        SetProductName(other.productName?.Text ?? "");
        SetTextureColor(tint);
    }

    public void DeleteProductFromProductsCart()
    {
        SetCategory(-1);
        (price, isPurchased) = (0, false);
        Node.SetActive(false);
    }

    private void SetCategory(int category)
    {
        parameter?.num = category;
        if (cancelButton is not { } cancel || TuningUI.Instance is not { } view)
            return;
        cancel.Handlers.Clear();
        if (category >= 0)
            cancel.OnClick(view.CancelProductBuy_Click, category);
    }
}
