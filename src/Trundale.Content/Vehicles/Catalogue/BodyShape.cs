namespace Trundale.Content.Vehicles;

/// <summary>The outline of a family of bodies, in metres.</summary>
/// <param name="Skirt">Height of the body's lower edge.</param>
/// <param name="Belt">Height of the window sills.</param>
/// <param name="RoofDepth">From the top of the windows to the top of the roof.</param>
/// <param name="RoofRound">Radius of the roof's edge.</param>
/// <param name="Rake">How far the windscreen leans back.</param>
/// <param name="Corner">Radius of the corners seen from above.</param>
/// <param name="Bow">How far the middle of the nose stands out.</param>
/// <param name="Tumblehome">How far the side windows lean in.</param>
/// <param name="Bonnet">Length of the bonnet; 0 for a flat front.</param>
/// <param name="Nose">Height of the bonnet's front edge.</param>
/// <param name="Boot">Length of the deck behind the cabin.</param>
internal sealed record BodyShape(
    float Skirt,
    float Belt,
    float RoofDepth,
    float RoofRound,
    float Rake,
    float RearRake,
    float Corner,
    float Bow,
    float Tumblehome,
    float Bonnet = 0,
    float Nose = 0,
    float Boot = 0,
    Cargo Cargo = Cargo.None
)
{
    public bool HasBonnet => Bonnet > 0;
}
