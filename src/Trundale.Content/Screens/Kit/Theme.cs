namespace Trundale.Content.Screens;

/// <summary>The colours and measures that all screens share. Measures are in design units.</summary>
public static class Theme
{
    public const float GapSmall = 8;
    public const float Gap = 16;
    public const float GapLarge = 24;

    public const float Radius = 10;
    public const float PanelRadius = 16;
    public const float ControlHeight = 48;

    public const float TextSmall = 15;
    public const float TextBody = 19;
    public const float TextHeading = 26;
    public const float TextTitle = 36;

    public static Color Accent { get; } = Color.Hex(0xffb324);

    /// <summary>Text and icons on the accent.</summary>
    public static Color Ink { get; } = Color.Hex(0x221804);

    public static Color Text { get; } = Color.Hex(0xf6f2ea);
    public static Color Muted { get; } = Color.Hex(0xa9b0bc);
    public static Color Good { get; } = Color.Hex(0x6fd083);
    public static Color Bad { get; } = Color.Hex(0xf0604d);
    public static Color Gold { get; } = Color.Hex(0xffd54a);

    public static Color Night { get; } = Color.Hex(0x11151d);
    public static Color Panel { get; } = Color.Hex(0x181d27).WithAlpha(0.95f);

    /// <summary>A panel over the road, which lets more of it through.</summary>
    public static Color Glass { get; } = Night.WithAlpha(0.68f);

    /// <summary>A button at rest, and an option that is not chosen.</summary>
    public static Color Control { get; } = Color.Hex(0x303846);

    /// <summary>The chosen option; dark enough for white text.</summary>
    public static Color Selected { get; } = Color.Hex(0xb8730a);

    /// <summary>A card or field within a panel.</summary>
    public static Color Well { get; } = Color.Black.WithAlpha(0.28f);

    public static Color Edge { get; } = Color.White.WithAlpha(0.09f);
}
