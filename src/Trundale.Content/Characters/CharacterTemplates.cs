namespace Trundale.Content.Characters;

/// <summary>
/// The character templates, one for each look of <see cref="CharacterCatalogue"/>, registered under
/// <see cref="Folder"/> in the catalogue's order: template k's path is <see cref="PathOf"/>(k), and
/// <c>Resources.LoadAll&lt;Template&gt;(Folder)[k]</c> is the same template, so the index stays its identity.
/// </summary>
public static partial class CharacterTemplates
{
    public const string Folder = "Characters";

    /// <summary>Beyond this the far form is drawn, in metres.</summary>
    public const float FarFormMetres = 28;

    /// <summary>An average adult's weight, in kilograms; heavier ones are stouter and taller.</summary>
    private const float AverageMassKg = 72;

    private const float BodyRadius = 0.24f;

    // Wide enough to hold the figure lying flat or leaping aside.
    private const float PoseReach = 1.4f;

    public static int Count => CharacterCatalogue.All.Count;

    public static string PathOf(int index) => $"{Folder}/{NameOf(index)}";

    public static void Register(ResourceCatalog resources)
    {
        for (var i = 0; i < Count; i++)
        {
            var index = i;
            resources.Add(PathOf(index), () => Make(index));
        }
    }

    private static string NameOf(int index) => $"{index:00} {CharacterCatalogue.All[index].Name}";

    private static Template Make(int index)
    {
        var look = CharacterCatalogue.All[index];
        var near = FigureMesh.Build(look, isNear: true);
        var far = FigureMesh.Build(look, isNear: false);
        var controller = CharacterAnimator.Build(look, habit: index);
        return new Template(NameOf(index), node => Assemble(node, index, look, near, far, controller));
    }

    private static void Assemble(
        Node root,
        int index,
        CharacterLook look,
        Mesh near,
        Mesh far,
        AnimatorController controller
    )
    {
        AssembleFigure(root, look, near, far, controller);
        root.Add<NetworkView>();
        root.Add<TransformSync>();
        root.Add<CharacterAnimationSync>();
        AddRules(root, index, look);
    }

    /// <summary>The jointed figure, its animator and its yielding body, without the rules that bring it to life.</summary>
    private static void AssembleFigure(
        Node root,
        CharacterLook look,
        Mesh near,
        Mesh far,
        AnimatorController controller
    )
    {
        var body = new Proportions(look);
        root.Tag = Tags.Character;
        root.Layer = Layers.Characters;
        var joints = AddJoints(root, body);

        var bounds = Bounds.Around(
            new Vector3(0, look.Height / 2, 0),
            new Vector3(2 * PoseReach, look.Height + 0.4f, 2 * PoseReach)
        );
        root.Add(new JointedMeshRenderer(near, joints, bounds) { MaxDrawDistance = FarFormMetres });
        root.Add(new JointedMeshRenderer(far, joints, bounds) { MinDrawDistance = FarFormMetres });

        root.Add(new Animator { Controller = controller });
        root.Add(new FigureGait { StrideScale = body.StrideScale });

        // Light, upright, and yielding to every vehicle: a knocked pedestrian never stops a bus.
        root.Add(new Body { Mass = AverageMassKg * look.Girth * look.Height / 1.75f, FrozenRotation = Axes.All });
        root.Add(
            new CapsuleCollider
            {
                Radius = BodyRadius * MathF.Min(look.Girth, 1.2f),
                Height = look.Height,
                Center = new Vector3(0, look.Height / 2, 0),
                GivesWay = true,
            }
        );
    }

    private static Node[] AddJoints(Node root, Proportions body)
    {
        var nodes = new Dictionary<string, Node>();
        foreach (var path in Joints.All)
        {
            var cut = path.LastIndexOf('/');
            var parent = cut < 0 ? root : nodes[path[..cut]];
            var node = parent.AddChild(path[(cut + 1)..], RestPlace(path, body));
            nodes[path] = node;
        }
        // An old figure's back is bent at rest, its head lifted to look ahead, so every movement keeps the stoop.
        nodes[Joints.Spine].LocalRotation = Quaternion.Euler(body.Stoop, 0, 0);
        nodes[Joints.Head].LocalRotation = Quaternion.Euler(-body.Stoop * 0.7f, 0, 0);
        return [.. Joints.All.Select(path => nodes[path])];
    }

    private static Vector3 RestPlace(string path, Proportions body)
    {
        foreach (var side in Side.Both)
        {
            if (path == Joints.Arm(side))
                return body.ArmAt(side);
            if (path == Joints.Forearm(side))
                return new Vector3(0, -body.UpperArm, 0);
            if (path == Joints.Hand(side))
                return new Vector3(0, -body.Forearm, 0);
            if (path == Joints.Thigh(side))
                return body.ThighAt(side);
            if (path == Joints.Shin(side))
                return new Vector3(0, -body.Thigh, 0);
            if (path == Joints.Foot(side))
                return new Vector3(0, -body.Shin, 0);
        }
        return path switch
        {
            Joints.Hips => new Vector3(0, body.HipHeight, 0),
            Joints.Spine => body.SpineAt,
            Joints.Chest => body.ChestAt,
            _ => body.HeadAt,
        };
    }
}
