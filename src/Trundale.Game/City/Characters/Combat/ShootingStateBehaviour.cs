namespace Trundale.Game.City;

/// <summary>
/// A character with a gun who follows the master's player car and fires at it from twelve metres. It has no way out
/// of its own: only a knock-out or its spawn point's return ends it.
/// </summary>
public sealed partial class ShootingStateBehaviour : CharacterState
{
    private const float WalkSpeed = 3;

    // Nearer than 12 m the shooter stands and fires.
    private const float FiringSquaredMetres = 144;

    private const float RangeMetres = 100;
    private const float ScatterRangeMetres = 15;

    // The weapon kind from which guns are long, held at the shoulder and fire a scatter of pellets.
    private const int FirstLongGun = 2;
    private const int FewestPellets = 3;
    private const int MostPellets = 6;

    /// <summary>The muzzle of each kind: where a shot starts and the way it goes.</summary>
    public Node[] shots = [];

    public AudioClip?[] audioShoots = [];

    /// <summary>Seconds between shots, by kind.</summary>
    public float[] fireDelays = [];

    /// <summary>Shown at the muzzle for a moment with every shot.</summary>
    public Template? muzzleFlash;

    /// <summary>Shown where a shot lands.</summary>
    public Template? shotHit;

    public bool _canHit;
    public float _shootDelay;

    /// <summary>The squared distance to the target at the last frame.</summary>
    public float _dist;

    private bool IsLongGun => _numWeapon >= FirstLongGun;

    public override void OnStartState()
    {
        var kind = Rng.Range(0, Math.Max(characterControl.weaponObjects.Length, 1));
        _canHit = true;
        characterControl.target = Singleton<MobileController>.Instance?.player;
        characterAnimSync.inShooting = true;
        RequestToSyncGenerateFireWeapon(kind);
    }

    public override void StateUpdate()
    {
        if (characterControl.target is not { } target || !target.IsAlive())
            return;
        var point = target.Position;
        _dist = CombatSteps.FlatDistanceSquared(Node.Position, point);
        if (_dist > FiringSquaredMetres)
        {
            if (IsLongGun)
                (characterAnimSync.inShoot2, characterAnimSync.typeShootWalk) = (false, 1);
            else
                (characterAnimSync.inShoot1, characterAnimSync.typeShootWalk) = (false, 0);
            CharacterSteps.TurnToward(Node, point);
            CharacterSteps.WalkToward(Node, point, WalkSpeed);
            return;
        }
        characterAnimSync.typeShootWalk = -1;
        if (IsLongGun)
            characterAnimSync.inShoot2 = true;
        else
            characterAnimSync.inShoot1 = true;
        var heading = point - Node.Position;
        if (heading.X * heading.X + heading.Z * heading.Z > 1e-6f)
            Node.Rotation = Quaternion.LookRotation(Vector3.Normalize(heading with { Y = 0 }), Vector3.Up);
        Shoot();
    }

    public override void OnEndState()
    {
        _canHit = false;
        characterControl.target = null;
        characterAnimSync.inShooting = false;
        characterAnimSync.inShoot1 = false;
        characterAnimSync.inShoot2 = false;
        characterAnimSync.typeShootWalk = -1;
        RequestToSyncDestroyFireWeapon();
    }

    /// <summary>One shot, or a scatter from a long gun, then the pause of the kind.</summary>
    public void Shoot()
    {
        if (!_canHit)
            return;
        _canHit = false;
        _shootDelay = At(fireDelays, _numWeapon);
        characterControl.TryPlaySound(At(audioShoots, _numWeapon));
        var rays = IsLongGun ? Rng.Range(FewestPellets, MostPellets + 1) : 1;
        for (var i = 0; i < rays; i++)
            RaycastShot();
        if (At(shots, _numWeapon) is { } muzzle)
            ShotEffects.Show(muzzleFlash, muzzle.Position, muzzle.Rotation);
        StartRoutine(ResetAtack());
    }

    /// <summary>
    /// One ray from the muzzle. A character it meets loses the kind's damage, and nothing else happens to it; a car
    /// it meets is struck by a bot's bullet, which the car's damage takes from there.
    /// </summary>
    public void RaycastShot()
    {
        if (At(shots, _numWeapon) is not { } muzzle)
            return;
        var direction = muzzle.Forward;
        var range = RangeMetres;
        if (IsLongGun)
        {
            direction.X += Rng.Range(-2, 2);
            direction.Y += Rng.Range(-2, 2);
            range = ScatterRangeMetres;
        }
        var filter = new QueryFilter(LayerMask.All, Ignoring: Node);
        if (!Physics3D.Raycast(muzzle.Position, Vector3.Normalize(direction), range, filter, out var hit))
            return;
        ShotEffects.Show(shotHit, hit.Point, Quaternion.LookRotation(hit.Normal, Vector3.Up));
        var struck = hit.Node;
        if (struck.Get<NewCharacterController>() is { } character)
        {
            var damage = At(characterControl.Settings.weaponDMG, _numWeapon);
            if (character.bot_health >= 1 && damage != 0)
                character.RequestToSyncHealth(character.bot_health - damage);
            return;
        }
        if (struck.GetInParents<CarLogick>() is not null)
            ShotEffects.StrikeCar(hit.Point);
    }

    public IEnumerable<Wait> ResetAtack()
    {
        yield return Wait.Seconds(_shootDelay);
        _canHit = true;
    }

    private static T? At<T>(IReadOnlyList<T> table, int index) =>
        index >= 0 && index < table.Count ? table[index] : default;
}
