/*
 * Plays out fights, car chases, shootings and flights in the scene that Brawl builds. A test takes
 * a character out of the pool, fills in its target fields, usually sets its state to start a
 * behaviour, and then runs the host until state, position or animation values show the result. The
 * fields are filled in before the state because a behaviour can pick its target at the moment it
 * starts. Where a test depends on a certain weapon, it swaps the held one through the behaviour's
 * Sync methods.
 */
using P = Trundale.Game.City.CharacterParameters;

namespace Trundale.Tests.City;

public sealed class CombatStateTests
{
    /// <summary>
    /// The kind decides the weapon and with it the blows allowed: bare hands and knuckles may give
    /// either of two, bat and knife have one each.
    /// </summary>
    [Theory]
    [InlineData(0, null, new[] { P.Fight1, P.Fight2 })]
    [InlineData(1, "knuckles", new[] { P.Fight1, P.Fight2 })]
    [InlineData(2, "bat", new[] { P.FightBita })]
    [InlineData(3, "knife", new[] { P.FightKnife })]
    public void AWalkerFightsUpToItsTargetStrikesOnceWithItsWeaponAndWalksOn(int kind, string? weapon, string[] blows)
    {
        using var brawl = new Brawl();
        var fighter = brawl.Character(Vector3.Zero);
        fighter.target = brawl.Scene.AddChild("Whoever hit it", new Vector3(0, 0, 8));
        fighter.state = EnumCharacterState.Fighting;
        var fight = (FightingStateBehaviour)fighter.fightingState!;
        // Entering the state may already have armed the fighter, so the hand is emptied before
        // this row's weapon is put in. Kind 0 leaves it empty.
        fight.SyncDestroyColdWeapon();
        fight.SyncGenerateColdWeapon(kind);
        Assert.Equal(weapon, fight._currentColdWeapon?.Name);
        var held = fight._currentColdWeapon;

        brawl.Host.RunSeconds(1);
        // About 3 m in the first second leaves some 5 m to the target at z = 8, so the fighter is
        // still on its way.
        Assert.InRange(fighter.Node.Position.Z, 2.7f, 3.3f);
        Assert.Equal(
            (EnumCharacterState.Fighting, true, 1f),
            (fighter.state, fighter.animationSync.inFight, fighter.animationSync.walkMode)
        );

        brawl.Host.RunUntil(() => fighter.state == EnumCharacterState.Normal, 3);
        // The flag of the blow is still up when the fight ends, so it can be read here; 0.15 s
        // later it has to be down again.
        var struck = Blows(fighter).Where(blow => blow.Value).Select(blow => blow.Key).ToList();
        Assert.Single(struck);
        Assert.Contains(struck[0], blows);
        Assert.Null(fighter.target);
        // Passes for a weapon that was destroyed, for one that was let go, and for the bare hands
        // that never held one.
        Assert.False(held.IsAlive() && held.Parent is not null, "the weapon is still in the hand");
        brawl.Host.RunSeconds(0.15f);
        Assert.All(Blows(fighter), blow => Assert.False(blow.Value));

        // The one it fought is forgotten: a second fight finds nobody and flees.
        fighter.state = EnumCharacterState.Fighting;
        brawl.Host.RunFrames();
        Assert.Equal(EnumCharacterState.RunAway, fighter.state);
    }

    [Fact]
    public void AFighterWhosePlayerSitsInTheCarItCameFromGoesAfterTheCarOrFlees()
    {
        using var brawl = new Brawl();
        var fighter = brawl.Character(new Vector3(-6, 0, 33));
        fighter.targetPlayerID = brawl.PlayerId;
        fighter.targetCarLogick = brawl.Car;
        fighter.target = brawl.Car.Node;
        fighter.state = EnumCharacterState.Fighting;
        // The car is owned by the player, so there is nobody on foot to fight. Both outcomes are
        // accepted, as the test pins only that the fight is given up.
        brawl.Host.RunFrames();
        Assert.Contains(fighter.state, new[] { EnumCharacterState.ChaseCar, EnumCharacterState.RunAway });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChaserGoesToTheDriversDoorTugsAtItAndFightsThePlayerOnlyWhenTheDoorOpens(bool opens)
    {
        using var brawl = new Brawl();
        brawl.Car._carIDSync!.isCanGoInside = opens;
        var chaser = brawl.Character(new Vector3(-8, 0, 33));
        chaser.targetPlayerID = brawl.PlayerId;
        chaser.targetCarLogick = brawl.Car;
        chaser.state = EnumCharacterState.ChaseCar;
        var chase = (ChaseCarStateBehaviour)chaser.chaseCarState!;
        // Read before a frame has run: the chase takes the door as its target as soon as the state
        // is set.
        Assert.Same(brawl.Car.enterPoint, chaser.target);

        brawl.Host.RunUntil(() => chase._isActionInProgress, 4);
        // The distance is squared, so 1.01 stands for the actionDistance of 1 m with a little to
        // spare.
        Assert.InRange(chaser.Node.DistanceSquaredTo(brawl.Car.enterPoint!), 0, 1.01f);
        brawl.Host.RunSeconds(1.1f);
        Assert.True(chaser.animationSync.carPullout);

        // A shut door is tugged at for as long as the player stays near, whether or not the player is inside.
        brawl.Car._carIDSync.ownerID = 0;
        brawl.Host.RunSeconds(5);
        Assert.Equal(opens ? EnumCharacterState.Fighting : EnumCharacterState.ChaseCar, chaser.state);
        // The player's id is the view id of the car, so the player whom the chaser turns on is the
        // car's own node.
        if (opens)
            Assert.Equal((false, brawl.Car.Node), (chaser.animationSync.carPullout, chaser.target));
    }

    [Fact]
    public void AChaserWhosePlayerGotOutBeforeItArrivedFightsThePlayer()
    {
        using var brawl = new Brawl();
        // Starts 12 m from the door, far enough to be still under way when the player gets out
        // half a second later.
        var chaser = brawl.Character(new Vector3(-14, 0, 33));
        chaser.targetPlayerID = brawl.PlayerId;
        chaser.targetCarLogick = brawl.Car;
        chaser.state = EnumCharacterState.ChaseCar;
        brawl.Host.RunSeconds(0.5f);
        brawl.Car._carIDSync!.ownerID = 0;
        brawl.Host.RunSeconds(1);
        Assert.Equal((EnumCharacterState.Fighting, brawl.Car.Node), (chaser.state, chaser.target));
    }

    [Fact]
    public void AChaserLeftFarBehindIsTakenBackTwoSecondsLater()
    {
        using var brawl = new Brawl();
        var chaser = brawl.Character(new Vector3(0, 0, -1));
        chaser.targetPlayerID = brawl.PlayerId;
        chaser.targetCarLogick = brawl.Car;
        // Puts the car 61 m away before the chase begins. The chaser must still be out at 1.9 s
        // and be back in the pool by 2.2 s.
        brawl.Car.Node.Position = new Vector3(0, 0, 60);
        chaser.state = EnumCharacterState.ChaseCar;
        brawl.Host.RunSeconds(1.9f);
        Assert.True(Brawl.IsOut(chaser));
        brawl.Host.RunSeconds(0.3f);
        Assert.False(Brawl.IsOut(chaser));
    }

    [Fact]
    public void AShooterClosesToTwelveMetresThenStandsFacingTheCarAndItsShotsDentIt()
    {
        using var brawl = new Brawl();
        var shooter = brawl.Character(new Vector3(3, 0, 0));
        shooter.state = EnumCharacterState.Shooting;
        var shoot = (ShootingStateBehaviour)shooter.shootinglState!;
        shoot.SyncDestroyFireWeapon();
        shoot.SyncGenerateFireWeapon(0);
        Assert.Same(shooter.weaponObjects[0], shoot._curWeapon!.Parent);
        var sync = shooter.animationSync;

        brawl.Host.RunSeconds(1);
        // On the way in the shooter is in its shooting pose but does not fire; typeShootWalk is 0
        // while it walks and -1 once it stands.
        Assert.Equal((0, false, true), (sync.typeShootWalk, sync.inShoot1, sync.inShooting));
        Assert.Equal(0, brawl.Car.SumContacts);

        // It starts about 30 m from the car and has some 18 m to cover, hence the long limit.
        brawl.Host.RunUntil(() => sync.inShoot1, 8);
        var standing = shooter.Node.Position;
        Assert.InRange(Vector3.Distance(standing, brawl.Car.Node.Position), 11.5f, 12.1f);
        brawl.Host.RunSeconds(1.7f);
        Assert.Equal(-1, sync.typeShootWalk);
        Assert.Equal(standing, shooter.Node.Position);
        // A dot product above 0.99 allows about 8 degrees off the line to the car.
        Assert.True(Vector3.Dot(shooter.Node.Forward, Vector3.Normalize(brawl.Car.Node.Position - standing)) > 0.99f);
        // A bot's bullet dents a car by 15; two or three shots fit in the time, each 0.8 s after the last.
        Assert.InRange(brawl.Car.SumContacts, 30, 45);
    }

    /// <summary>
    /// Weapon 0 takes 5 and weapon 1 takes 0, as weaponDMG in Brawl.Bots says; a victim at 0 stays
    /// there and does not change state.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 25)]
    [InlineData(0, 0, 0)]
    [InlineData(1, 30, 30)]
    public void AShotHurtsACharacterByItsKindsDamageButNeverOneAlreadyDown(int kind, int health, int healthAfter)
    {
        using var brawl = new Brawl();
        var shooter = brawl.Character(Vector3.Zero);
        var victim = brawl.Character(new Vector3(0, 0, 6));
        victim.state = EnumCharacterState.Normal;
        victim.RequestToSyncHealth(health);
        var shoot = (ShootingStateBehaviour)shooter.shootinglState!;
        shoot._numWeapon = kind;

        // Fired directly, without the shooting state, so that approach and delays play no part.
        // The victim stands 6 m straight ahead.
        shoot.RaycastShot();

        Assert.Equal((healthAfter, EnumCharacterState.Normal), (victim.bot_health, victim.state));
    }

    [Fact]
    public void AKnockedOutShooterDropsItsGunWhichLiesAWhileAndIsGone()
    {
        using var brawl = new Brawl();
        var shooter = brawl.Character(new Vector3(0, 0, 5));
        shooter.state = EnumCharacterState.Shooting;
        var gun = ((ShootingStateBehaviour)shooter.shootinglState!)._curWeapon!;
        // With 11 left one hit kills, because the remaining 1 counts as dead.
        shooter.RequestToSyncHealth(11);

        shooter.OnHit();

        Assert.Equal(EnumCharacterState.Death, shooter.state);
        Assert.True(gun.IsAlive());
        // Without a parent the gun no longer follows the hand. It drops to the ground at y = 0,
        // hence the narrow band of heights checked after 2 s.
        Assert.Null(gun.Parent);
        brawl.Host.RunSeconds(2);
        Assert.InRange(gun.Position.Y, -0.1f, 0.4f);
        brawl.Host.RunSeconds(CarriedItems.LyingSeconds);
        Assert.False(gun.IsAlive());
    }

    [Fact]
    public void AFrightenedCharacterPausesWhereNoRunPointIsFoundAndIsTakenBackAfterItsLifetime()
    {
        using var brawl = new Brawl();
        var runner = brawl.Character(Vector3.Zero);
        runner.state = EnumCharacterState.RunAway;
        var run = (RunAwayStateBehaviour)runner.runAwayState!;
        // No run point is found here, so the runner idles at its starting place.
        brawl.Host.RunSeconds(2);
        Assert.True(run._isIdleInProgress);
        Assert.Equal(Vector3.Zero, runner.Node.Position);
        // Brings the time to 3.8 s of the 4 s lifetime; the 0.4 s after that passes it.
        brawl.Host.RunSeconds(Brawl.Bots.scaredBotLifetime - 2.2f);
        Assert.True(Brawl.IsOut(runner));
        brawl.Host.RunSeconds(0.4f);
        Assert.False(Brawl.IsOut(runner));
    }

    /// <summary>
    /// Keys each flag by its parameter name, so that a raised one can be looked up among the names
    /// in the test's rows.
    /// </summary>
    private static Dictionary<string, bool> Blows(NewCharacterController character) =>
        new()
        {
            [P.Fight1] = character.animationSync.fight1,
            [P.Fight2] = character.animationSync.fight2,
            [P.FightBita] = character.animationSync.fightBita,
            [P.FightKnife] = character.animationSync.fightKnife,
        };
}
