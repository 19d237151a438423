namespace Trundale.Game.City;

/// <summary>
/// On a waypoint of a street with a second lane the same way: a car held up there may pass on the left. Set only
/// along the middle of a street, so that nobody changes lanes in the mouth of a junction.
/// </summary>
public sealed class PassingLane : Component
{
    /// <summary>Metres from the waypoint's lane to the centre of the lane on its left.</summary>
    public float metresLeft;
}
