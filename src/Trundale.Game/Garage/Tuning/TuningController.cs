namespace Trundale.Game.Garage;

/// <summary>
/// The tuning workshop of a driving scene, and the catalogue that every tuned car reads: body colours, glass
/// colours, spoilers and rims, with the two single products for the rim size and the suspension. It restyles one car
/// at a time, the local player's car that stands at a workshop; its halves live in the files beside this one.
/// </summary>
public sealed partial class TuningController : Component
{
    /// <summary>A traffic car's random rim is one of the first this many, whatever the catalogue's length.</summary>
    public const int RandomRimCount = 11;

    public const int RepairPrice = 2500;
    public const int NitroPrice = 15000;

    public IReadOnlyList<BodyColor> bodyColors = [];
    public IReadOnlyList<GlassColor> glassColors = [];

    /// <summary>Entry 0 is the stock one.</summary>
    public IReadOnlyList<Spoiler> spoilers = [];

    public IReadOnlyList<WheelDisk> wheelDisks = [];
    public IReadOnlyList<Vinyl> vinyls = [];

    /// <summary>Changing the rim size.</summary>
    public ProductData wheelTyre = new();

    public ProductData suspensionAdjustment = new();

    public static TuningController? Instance => Singleton<TuningController>.Instance;

    public TuningUI? View => TuningUI.Instance;

    public string GetLocalizedString(string keyString) =>
        Localizator.GetString(keyString, UserSettings.CurrentSystemLanguage);

    protected override void OnCreate()
    {
        if (!Singleton<TuningController>.TryClaim(this))
            Destroy();
    }

    protected override void OnStart() => LoadAndSetProductInformation();

    /// <summary>Fills the tiles of the four catalogue tabs; the vinyl tab has none.</summary>
    public void LoadAndSetProductInformation()
    {
        if (View is not { } view)
            return;
        Fill(view.productUI_BodyColor, bodyColors, product => product.color);
        Fill(view.productUI_GlassColor, glassColors, product => product.SeenColor);
        Fill(view.productUI_Spoiler, spoilers, null);
        if (view.productUI_Spoiler.Length > 0)
            view.productUI_Spoiler[0].SetPurchased();
        Fill(view.productUI_WheelDisk, wheelDisks, null);
    }

    private static void Fill<T>(IReadOnlyList<ProductUI> tiles, IReadOnlyList<T> products, Func<T, Color>? tint)
        where T : ProductData
    {
        for (var i = 0; i < tiles.Count && i < products.Count; i++)
        {
            var product = products[i];
            tiles[i].SetInformationToProduct(product.texture, product.minLevel, product.isHard, product.price);
            if (tint is not null)
                tiles[i].SetTextureColor(tint(product));
        }
    }
}
