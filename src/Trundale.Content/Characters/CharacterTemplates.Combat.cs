using Trundale.Content.Sounds;

namespace Trundale.Content.Characters;

// The states of a townsman with a grudge: a fighter, a shooter, a chaser of cars and a runner, and where in the right
// hand each weapon sits.
public static partial class CharacterTemplates
{
    // The fist's middle, below the wrist joint, in metres.
    private const float FistDepth = 0.07f;

    // Shots leave from about the height of an aimed gun and a little ahead, as a share of the height and in metres.
    private const float MuzzleHeightShare = 0.76f;
    private const float MuzzleReach = 0.55f;
    private const float MuzzleOffside = 0.08f;

    // Weapons are drawn a little large, as toys are, so that they read from the cab.
    private const float WeaponScale = 1.3f;

    // Seconds between shots: a pistol, a revolver, a shotgun.
    private static readonly float[] FireDelays = [0.9f, 1.3f, 2.2f];

    private static void AddCombat(Node root, NewCharacterController controller, CharacterLook look)
    {
        var hand = root.Find(Joints.Hand(Side.Right))!;
        // A weapon lies along its +z: the blades and the bat point on from the fist, the guns down the arm.
        var alongFist = Quaternion.Identity;
        var downArm = Quaternion.Euler(90, 0, 0);
        Node Slot(string name, Quaternion turn)
        {
            var slot = hand.AddChild(name, new Vector3(0, -FistDepth, 0));
            slot.LocalRotation = turn;
            slot.LocalScale = new Vector3(WeaponScale);
            return slot;
        }

        controller.fightingState = root.Add(
            new FightingStateBehaviour
            {
                posKasteti = Slot("Knuckles slot", alongFist),
                posBita = Slot("Bat slot", Quaternion.Euler(-25, 0, 0)),
                posKnife = Slot("Knife slot", alongFist),
            }
        );

        var guns = Weapons.Guns.Count;
        controller.weaponObjects = [.. Enumerable.Range(0, guns).Select(kind => Slot($"Gun slot {kind}", downArm))];
        var muzzle = new Vector3(MuzzleOffside, look.Height * MuzzleHeightShare, MuzzleReach);
        controller.shootinglState = root.Add(
            new ShootingStateBehaviour
            {
                shots = [.. Enumerable.Range(0, guns).Select(kind => root.AddChild($"Muzzle {kind}", muzzle))],
                audioShoots = [.. Enumerable.Repeat(Clips.Gunshot, guns)],
                fireDelays = FireDelays,
                muzzleFlash = ShotFlashes.MuzzleFlash,
                shotHit = ShotFlashes.ShotPuff,
            }
        );
        controller.chaseCarState = root.Add<ChaseCarStateBehaviour>();
        controller.runAwayState = root.Add<RunAwayStateBehaviour>();
    }
}
