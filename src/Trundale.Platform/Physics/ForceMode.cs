namespace Trundale.Platform.Physics;

/// <summary>How to read a push: lasting one step or instant, and with or without regard to mass.</summary>
public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
