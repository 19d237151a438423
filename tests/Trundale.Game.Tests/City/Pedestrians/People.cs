/*
 * Builds the scene that the pedestrian tests share and owns its test host. The constructor
 * registers one template per kind, starts the host in an offline room, and then adds the spawner,
 * the pools, the player and the ground. Build assembles a figure whenever a template is
 * instantiated. Walker takes a figure straight from the room pool, for tests that need one in a
 * given state without waiting for a spawn point. Dispose must run at the end of a test, hence the
 * using declarations.
 */
namespace Trundale.Tests.City;

/// <summary>
/// Three small stand-ins for the game's figures, with every part the rules need, in a single-player room. A scene with
/// the designer's character templates, both pools and the scene's player.
/// </summary>
public sealed class People : IDisposable
{
    public const string Folder = "People";
    public const int Kinds = 3;

    public static readonly BotsSettings Bots = new()
    {
        peshehodMaximalHealth = 30,
        peshehodMaximalCount = 10,
        bodyHideDelay = 3,
        passengerDestroyDelay = 4,
        chaseCarChance = 50,
    };

    public People()
    {
        var resources = new ResourceCatalog();
        for (var i = 0; i < Kinds; i++)
        {
            // A for loop has a single variable for all its turns, so a template built later would
            // read 3 from i; the copy keeps 0, 1 or 2.
            var index = i;
            resources.Add(Folder, new Template($"Walker {index}", node => Build(node, index)));
        }
        // The host receives the catalogue before the scene is made, because the spawner's
        // templates are loaded from it by folder just below.
        Host = new TestHost(new GameContent([], resources)).InOfflineRoom();
        Scene = new Node("Drive");
        Scene.Add(
            new SpawnChars
            {
                chars = [.. Resources.LoadAll<Template>(Folder)],
                obstacleMask = LayerMask.Of(Layers.Vehicles),
            }
        );
        SinglePool = Scene.AddChild("Pool").Add<PoolManagerChars>();
        var room = Scene.AddChild("Room pool");
        room.Add<NetworkView>();
        RoomPool = room.Add(new PoolManagerChars_MP { objectParent = room, path = Folder + "/" });
        Player = Scene.AddChild("Player car");
        // The box is one metre thick and centred at -0.5, which puts its top at height 0, where
        // figures are placed.
        var ground = Scene.AddChild("Ground", new Vector3(0, -0.5f, 0));
        ground.Layer = Layers.Ground;
        ground.Add(new BoxCollider { Size = new Vector3(400, 1, 400) });
        Host.RunFrames();
    }

    public TestHost Host { get; }

    public Node Scene { get; }

    public Node Player { get; }

    public PoolManagerChars SinglePool { get; }

    public PoolManagerChars_MP RoomPool { get; }

    /// <summary>A character out of the room's pool, shown and in a state, at a place.</summary>
    public NewCharacterController Walker(Vector3 at, EnumCharacterState state = EnumCharacterState.Normal, int kind = 0)
    {
        var spot = Scene.AddChild("Spot", at);
        var pooled = RoomPool.GetObject(spot, kind)!;
        // The mesh is switched on before the state is set, and the frame run below lets both take
        // effect before the caller looks.
        pooled.Node.Get<MeshLayerSwitcher>()!.SwitchMeshStatusRequest(true);
        var controller = pooled.newCharacterController!;
        controller.state = state;
        Host.RunFrames();
        return controller;
    }

    public void Dispose() => Host.Dispose();

    private static void Build(Node root, int index)
    {
        TestFigure.Body(root);
        var controller = root.Add(new NewCharacterController { charIndex = index, botSettings = Bots });
        root.Add<PoolObjectChars>();
        root.Add<MeshLayerSwitcher>();
        root.Add<CharsPoolObjectCounter>();
        // The controller refers to its state behaviours through fields, so each one is assigned as
        // it is added.
        controller.normalState = root.Add(
            new NormalStateBehaviour
            {
                obstacleMask = LayerMask.Of(Layers.Vehicles),
                obstacleMaskPlayerBrake = LayerMask.Of(Layers.Vehicles),
                speedWalks = [2],
                speedRuns = [5],
            }
        );
        controller.sitingInCarState = root.Add<InCarStateBehaviour>();
        controller.deathState = root.Add<DeathStateBehaviour>();
        controller.waitBusState = root.Add(new WaitBusStateBehaviour { speedWalks = [2, 2, 2] });
    }
}
