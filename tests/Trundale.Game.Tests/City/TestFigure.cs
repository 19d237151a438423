/*
 * Turns a bare node into a walker that other tests can place in a scene, by giving it the tag,
 * layer, physics body, collider and sync components in one call.
 */
namespace Trundale.Tests.City;

/// <summary>The body every test figure stands in: a walker's collider, sync and an animator that only idles.</summary>
internal static class TestFigure
{
    private static readonly AnimatorController Still = new(
        [new AnimatorState("Idle", new AnimationClip("Idle", 1, true, []))],
        []
    );

    public static void Body(Node root)
    {
        root.Tag = Tags.Character;
        root.Layer = Layers.Characters;
        root.AddChild("forwardCheker", new Vector3(0, 1, 0.35f));
        // Without gravity or rotation the figure neither falls nor tips over, so a test needs no
        // floor under it.
        root.Add(
            new Body
            {
                Mass = 70,
                FrozenRotation = Axes.All,
                UsesGravity = false,
            }
        );
        // The centre is half the height (0.85 of 1.7), so the capsule stands on the node's origin.
        root.Add(
            new CapsuleCollider
            {
                Radius = 0.25f,
                Height = 1.7f,
                Center = new Vector3(0, 0.85f, 0),
                GivesWay = true,
            }
        );
        root.Add<NetworkView>();
        root.Add(new Animator { Controller = Still });
        root.Add<TransformSync>();
        root.Add<CharacterAnimationSync>();
    }
}
