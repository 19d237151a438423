namespace Trundale.Content.Vehicles;

/// <summary>The fashion of a vehicle's lamps, grille, bumpers and glazing.</summary>
public enum Era
{
    /// <summary>Round lamps, chrome and small rounded windows.</summary>
    Retro,

    /// <summary>Square lamps, black bumpers and rubber-framed windows.</summary>
    Classic,

    /// <summary>Slim lamps and flush glass in a black band.</summary>
    Modern,
}
