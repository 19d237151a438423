namespace Trundale.Content.Vehicles;

/// <summary>What a goods vehicle has behind its cab.</summary>
internal enum Cargo
{
    None,
    Panelled,
    Box,
}
