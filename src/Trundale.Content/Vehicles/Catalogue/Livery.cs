namespace Trundale.Content.Vehicles;

/// <summary>Where the accent and roof colours go; the rest of the body takes the paint that the garage can change.</summary>
public enum Livery
{
    Plain,
    TwoTone,
    Stripe,
    Skirt,
    Swoosh,
    Chequer,
}
