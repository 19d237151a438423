/*
 * Builds the scene in which the combat tests run and hands out characters for it one at a time.
 * The constructor registers a character template, opens an offline room, assembles hub, weapons,
 * pool, ground and car, and runs the first frames; a test then calls Character, sets that
 * character's fields and state itself, and advances Host. The player is only a car here: its view
 * id serves as the player's id, and its ownerID tells whether the player sits inside. Disposing
 * the Brawl disposes the host with it.
 */
namespace Trundale.Tests.City;

/// <summary>
/// A flat ground in a single-player room with the scene's hub, the player's car standing on it, and stand-ins for the
/// town's people who can fight, shoot, chase and flee, with weapons that are a named box each.
/// </summary>
public sealed class Brawl : IDisposable
{
    private const string Folder = "Brawlers";

    /// <summary>
    /// Tests do arithmetic with these numbers, so a change here moves what they expect: weaponDMG
    /// takes a character from 30 to 25 with weapon 0 and leaves it at 30 with weapon 1, and
    /// scaredBotLifetime sets when a frightened one is taken back.
    /// </summary>
    public static readonly BotsSettings Bots = new()
    {
        peshehodMaximalHealth = 30,
        peshehodMaximalCount = 4,
        peshehodAtackDelay = 1,
        bodyHideDelay = 3,
        weaponDMG = [5, 0],
        actionDistance = 1,
        chasingCarDistance = 400,
        fearRunMinimalRange = 2,
        fearRunMaximalRange = 6,
        minimalRunTime = 1,
        maximalRunTime = 2,
        scaryIdleMinimalTime = 0.5f,
        scaryIdleMaximalTime = 1,
        scaredBotLifetime = 4,
    };

    public Brawl()
    {
        var resources = new ResourceCatalog();
        // The pool looks its template up by path, so this folder must be the one that the pool
        // manager below is given with a slash after it.
        resources.Add(Folder, new Template("Brawler", Build));
        Host = new TestHost(new GameContent([], resources)).InOfflineRoom();
        Scene = new Node("Drive");
        var hub = Content.Hub.Build(Scene);
        Scene.Add(
            new SpawnChars
            {
                chars = [.. Resources.LoadAll<Template>(Folder)],
                kasteti = Weapon("knuckles"),
                bita = Weapon("bat"),
                knife = Weapon("knife"),
                fireWeapons = [Weapon("pistol"), Weapon("revolver")],
            }
        );
        var room = Scene.AddChild("Room pool");
        room.Add<NetworkView>();
        Pool = room.Add(new PoolManagerChars_MP { objectParent = room, path = Folder + "/" });
        // The box is 1 m thick and centred half a metre down, which puts its upper face at y = 0,
        // the height at which tests place characters.
        var ground = Scene.AddChild("Ground", new Vector3(0, -0.5f, 0));
        ground.Layer = Layers.Ground;
        ground.Add(new BoxCollider { Size = new Vector3(400, 1, 400) });
        Car = MakeCar(Scene.AddChild("Player car", new Vector3(0, 0, 30)));
        hub.player = Car.Node;
        Host.RunFrames();
        // The car's own view id as owner means that the player sits inside; tests write 0 here to
        // let the player get out.
        Car._carIDSync!.ownerID = Car.View.Id;
    }

    public TestHost Host { get; }

    public Node Scene { get; }

    public PoolManagerChars_MP Pool { get; }

    /// <summary>The player's car, 30 m up the z axis and facing along it; the player is named by its view id.</summary>
    public CarLogick Car { get; }

    public int PlayerId => Car.View.Id;

    /// <summary>A character out of the room's pool at a place, facing along z, before any state is set.</summary>
    public NewCharacterController Character(Vector3 at)
    {
        var spot = Scene.AddChild("Spot", at);
        var pooled = Pool.GetObject(spot, 0)!;
        pooled.Node.Get<MeshLayerSwitcher>()!.SwitchMeshStatusRequest(true);
        Host.RunFrames();
        return pooled.newCharacterController!;
    }

    public static bool IsOut(NewCharacterController character) => character.Node.Get<PoolObjectChars>()!.isUsed;

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// The template's name carries over to the node made from it, and the combat tests tell cold
    /// weapons apart by that name.
    /// </summary>
    private static Template Weapon(string name) =>
        new(name, node => node.Add(new BoxCollider { Size = new Vector3(0.1f, 0.1f, 0.4f), Enabled = false }));

    private static CarLogick MakeCar(Node node)
    {
        node.Add<NetworkView>();
        node.Add(new Body { Mass = 8000, IsKinematic = true });
        node.AddChild("Body shell", new Vector3(0, 1.5f, 0)).Add(new BoxCollider { Size = new Vector3(2.5f, 3, 10) });
        node.Add<CarIDSync>();
        var car = node.Add(
            new CarLogick
            {
                settings = new MultiplayerSettings { CollisionDelay = 0.5f, peopleDMGfromCarVelocity = 6 },
                crashSmoke = new Template("Smoke", _ => { }),
                crashFire = new Template("Fire", _ => { }),
                transCrashL1 = node.AddChild("Smoke anchor"),
                transCrashL2 = node.AddChild("Fire anchor"),
            }
        );
        // With the car at (0, 0, 30) the door stands at (-2, 0, 33), which is why the chase tests
        // start their characters at z = 33.
        var door = node.AddChild("Driver's door", new Vector3(-2, 0, 3));
        door.LocalRotation = Quaternion.Euler(0, 90, 0);
        car.enterPoint = door;
        return car;
    }

    /// <summary>
    /// Each behaviour is added to the node and also handed to the controller, which is where the
    /// tests fetch it from. No behaviour for waiting at a bus stop is given, so this figure does
    /// not serve for passenger tests.
    /// </summary>
    private static void Build(Node root)
    {
        TestFigure.Body(root);
        var hand = root.AddChild("Hand", new Vector3(0.2f, 1, 0.2f));
        var controller = root.Add(
            new NewCharacterController
            {
                botSettings = Bots,
                weaponObjects = [hand.AddChild("Pistol slot"), hand.AddChild("Revolver slot")],
            }
        );
        root.Add<PoolObjectChars>();
        root.Add<MeshLayerSwitcher>();
        root.Add<CharsPoolObjectCounter>();
        controller.normalState = root.Add(new NormalStateBehaviour { speedWalks = [1], speedRuns = [2] });
        controller.deathState = root.Add<DeathStateBehaviour>();
        controller.fightingState = root.Add(
            new FightingStateBehaviour
            {
                posKasteti = hand.AddChild("Knuckles slot"),
                posBita = hand.AddChild("Bat slot"),
                posKnife = hand.AddChild("Knife slot"),
            }
        );
        var muzzle = new Vector3(0, 1.3f, 0.5f);
        // The lists have two entries, one for each fire weapon. The shot count expected in the
        // shooter test rests on the delay of 0.8 s.
        controller.shootinglState = root.Add(
            new ShootingStateBehaviour
            {
                shots = [root.AddChild("Muzzle 0", muzzle), root.AddChild("Muzzle 1", muzzle)],
                audioShoots = [null, null],
                fireDelays = [0.8f, 0.8f],
            }
        );
        controller.chaseCarState = root.Add<ChaseCarStateBehaviour>();
        controller.runAwayState = root.Add<RunAwayStateBehaviour>();
    }
}
