/*
 * Checks that a bus's paint is stored by bus number and put on every model built for that number,
 * and that the colour picker converts to HSV and back without loss. The paint test previews and
 * keeps a colour on one model, then builds further models to see what they read from the save.
 */
namespace Trundale.Tests.Garage;

public sealed class BusPaintTests : IDisposable
{
    private static readonly Color Factory = Color.Hex(0x3fa34d);
    private static readonly Color FactoryGlass = new(0.2f, 0.3f, 0.3f, 0.35f);

    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each call makes new materials in the factory colours, so any other colour on a new model
    /// must come from the stored record.
    /// </summary>
    private static BusPaint Bus(int index) =>
        new Node("Bus").Add(
            new BusPaint
            {
                bus = index,
                body = new Material { Color = Factory },
                glass = new Material { Color = FactoryGlass },
            }
        );

    [Fact]
    public void AKeptColourShowsOnEveryModelOfThatBusAndTheFactoryColoursCanComeBack()
    {
        var garage = Bus(3);
        garage.Preview(Color.Black, 0.8f);
        garage.Keep();
        Assert.True(BusPaint.IsPainted(3));

        // The one in the street is built later and reads the same record; another bus keeps its own.
        var street = Bus(3);
        // A stored body colour of zero in all three channels means factory paint, as the stock
        // case below shows, so black is kept with a red of 1. The glass keeps its pure black.
        Assert.Equal(Color.Hex(0x010000), street.body!.Color);
        Assert.Equal(Color.Black.WithAlpha(0.8f), street.glass!.Color);
        Assert.Equal(Factory, Bus(4).body!.Color);

        garage.Preview(null, null, stock: true);
        garage.Keep();
        Assert.Equal(
            0,
            SaveManager.data.bodyColorR[3] + SaveManager.data.bodyColorG[3] + SaveManager.data.bodyColorB[3]
        );
        Assert.Equal((Factory, FactoryGlass), (Bus(3).body!.Color, Bus(3).glass!.Color));
    }

    [Fact]
    public void TheColourPickerReadsBackWhatItShows()
    {
        // White has no saturation and so no hue of its own, which covers the grey case of the
        // conversion.
        foreach (var colour in (Color[])[Color.Hex(0xc8372d), Color.Hex(0x2458a6), Color.Hex(0x6fd083), Color.White])
        {
            var (h, s, v) = ColorPicker.ToHsv(colour);
            var back = ColorPicker.FromHsv(h, s, v);
            Assert.Equal(colour.ToString(), back.ToString());
        }
    }
}
