namespace Trundale.Game.Work;

/// <summary>One trolley pole on its joint: the hinge it swings on, the side of its wire, and its angles at the start.</summary>
/// <param name="Pole">The hinge; the pole runs back along its -z to the shoe.</param>
/// <param name="Side">-1 for the left pole, which takes the left wire; +1 for the right.</param>
/// <param name="OldLocalEulerAnglesnHorn">The pole's local Euler angles at the start: its rest pose.</param>
public sealed record JointTrolleybus(Node Pole, Node Shoe, int Side, Vector3 OldLocalEulerAnglesnHorn);
