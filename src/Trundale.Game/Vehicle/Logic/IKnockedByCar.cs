namespace Trundale.Game.Vehicle;

/// <summary>A character that a car can knock down. The car logic calls it on the client that owns the car.</summary>
public interface IKnockedByCar
{
    void KnockedByCar(CarLogick car, in Contact contact);
}
