/*
 * Runs small scene-editing helpers and a keypad-driven animation tester on hand-built node trees.
 * The editing helpers are called directly and their results read straight from the nodes, while
 * the keypad test posts input events and needs frames to run before the animator shows the new
 * number.
 */
namespace Trundale.Tests;

public sealed class DesignerToolTests
{
    [Fact]
    public void EverySecondObjectInHierarchyOrderIsStaggered()
    {
        using var game = new TestHost();
        var row = new Node("Row");
        var first = row.AddChild("First", new Vector3(1, 0, 0));
        // The child tells the walking order apart: were siblings counted before children, the 4th
        // object would be Third instead of Second.
        var inner = first.AddChild("Inner");
        var second = row.AddChild("Second", new Vector3(2, 0, 0));
        var third = row.AddChild("Third", new Vector3(3, 0, 0));
        row.Add<RandomPosition>().CreateLights();
        // In order: row, first, inner, second, third; the 2nd and the 4th move.
        Assert.Equal(Vector3.Zero, row.LocalPosition);
        // Each moved object is shifted by (0.1, 0, 0.3) from where it stood, so x goes from 1 to
        // 1.1.
        Assert.Equal(new Vector3(1.1f, 0, 0.3f), first.LocalPosition);
        // Inner is carried along by its parent, but its own local position must stay untouched.
        Assert.Equal(Vector3.Zero, inner.LocalPosition);
        Assert.Equal(new Vector3(2.1f, 0, 0.3f), second.LocalPosition);
        Assert.Equal(new Vector3(3, 0, 0), third.LocalPosition);
    }

    [Fact]
    public void AMarkerStandsAtEveryVertexUnderItsParent()
    {
        using var game = new TestHost();
        // The parent stands away from the origin so that local and world positions differ: the
        // last vertex has x = 1 locally and 100 + 1 = 101 in the world.
        var parent = new Node("Waypoints") { Position = new Vector3(100, 0, 0) };
        Vector3[] points = [new(0, 0, 0), new(0, 0, 5), new(1, 0, 10)];
        var tool = new Node("Road").Add(
            new CreateCubesUnderVerts
            {
                road = new Mesh("Road", points, new Vertex[3], []),
                ppp = parent,
                cube = new Template("Cube", node => node.Add<BoxCollider>()),
            }
        );
        var made = tool.CreateLights();
        Assert.Equal(["wp_0", "wp_1", "wp_2"], parent.Children.Select(child => child.Name));
        Assert.Equal(points, made.Select(marker => marker.LocalPosition));
        Assert.Equal(new Vector3(101, 0, 10), made[2].Position);
        Assert.All(made, marker => Assert.NotNull(marker.Get<BoxCollider>()));
        // With no mesh, parent or template set, the tool returns an empty result instead of
        // throwing.
        Assert.Empty(new Node("Bare").Add<CreateCubesUnderVerts>().CreateLights());
    }

    [Fact]
    public void OnlyBoxCollidersGoAndAtOnce()
    {
        using var game = new TestHost();
        var prop = new Node("Prop");
        prop.Add<BoxCollider>();
        var part = prop.AddChild("Part");
        // Two boxes on one node and one on an inactive node check that the removal does not stop
        // at the first match or skip hidden parts.
        part.Add<BoxCollider>();
        part.Add<BoxCollider>();
        var hidden = prop.AddChild("Hidden");
        hidden.Add<BoxCollider>();
        hidden.SetActive(false);
        var ball = part.Add<SphereCollider>();
        game.RunFrames();

        // No frame runs between this call and the checks, so a removal put off to the end of the
        // frame would fail here.
        prop.Add<DeleteCollidersFromEditor>().DeleteColliders();
        Assert.Empty(prop.AllInChildren<BoxCollider>(includeHidden: true));
        Assert.Same(ball, part.Get<Collider>());
    }

    [Fact]
    public void TheKeypadPicksTheTestAnimation()
    {
        using var game = new TestHost();
        var figure = new Node("Figure");
        var still = new AnimatorController([new AnimatorState("Idle", new AnimationClip("Idle", 1, true, []))], []);
        var animator = figure.Add(new Animator { Controller = still });
        figure.Add<GG1_Test>();
        game.RunFrames();
        // Zero comes after 3 so that it has to be written and cannot pass as the parameter's
        // starting value. Four comes last and is the value that the ignored keys must leave in
        // place.
        foreach (var (key, number) in new[] { (Key.Keypad3, 3), (Key.Keypad0, 0), (Key.Keypad4, 4) })
        {
            game.Host.Input.Post(new InputEvent.KeyDown(key));
            game.RunFrames();
            game.Host.Input.Post(new InputEvent.KeyUp(key));
            game.RunFrames();
            Assert.Equal(number, animator.GetInteger(GG1_Test.Parameter));
        }
        // Keys beyond four and the top row's digits leave it be.
        game.Host.Input.Post(new InputEvent.KeyDown(Key.Keypad7));
        game.Host.Input.Post(new InputEvent.KeyDown(Key.Digit1));
        game.RunFrames();
        Assert.Equal(4, animator.GetInteger(GG1_Test.Parameter));
    }
}
