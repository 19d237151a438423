namespace Trundale.Content.Locations;

/// <summary>The classes of street; <see cref="StreetProfile"/> holds their measures.</summary>
public enum StreetKind
{
    /// <summary>Two lanes each way.</summary>
    Avenue,

    Street,

    /// <summary>With a parking strip along each kerb.</summary>
    Residential,

    /// <summary>With only a narrow footpath.</summary>
    Country,
}
