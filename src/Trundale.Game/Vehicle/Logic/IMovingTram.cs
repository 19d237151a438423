namespace Trundale.Game.Vehicle;

/// <summary>The drive of a tram on rails, which knocks down whoever stands in its way while it moves.</summary>
public interface IMovingTram
{
    bool IsMovingNow { get; }
}
