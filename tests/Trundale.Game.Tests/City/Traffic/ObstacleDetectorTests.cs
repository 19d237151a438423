/*
 * Checks which colliders a car's obstacle detector takes for an obstacle, and that it lets go of
 * one that vanishes. The tests call OnTriggerEnter themselves with a collider made by Thing, so
 * nothing has to overlap in the scene.
 */
namespace Trundale.Tests.City;

public sealed class ObstacleDetectorTests
{
    private static Collider Thing(string tag, bool isTrigger = false)
    {
        var node = new Node(tag) { Tag = tag };
        return node.Add(new BoxCollider { IsTrigger = isTrigger });
    }

    /// <summary>
    /// Both the tag and the kind of collider count: a solid AI collider is felt, but a trigger with
    /// the same tag is not.
    /// </summary>
    [Theory]
    [InlineData(Tags.Character, false, true)]
    [InlineData(Tags.AI, false, true)]
    [InlineData(Tags.Snosimoe, false, true)]
    [InlineData(Tags.PlayerCar, false, false)]
    [InlineData(Tags.BrakeZone, true, false)]
    [InlineData(Tags.AI, true, false)]
    [InlineData("Untagged", false, false)]
    public void OnlyBodiesOfPeopleCarsAndLooseProps(string tag, bool isTrigger, bool isFelt)
    {
        using var host = new TestHost();
        var detector = new Node("FrontTrigger").Add(new SimpleObstacleDetector { isFront = true });
        host.RunFrames();
        detector.OnTriggerEnter(Thing(tag, isTrigger));
        Assert.Equal(isFelt, detector.HoldsObstacle);
    }

    [Fact]
    public void AnObstacleThatIsHiddenOrDestroyedWithoutLeavingIsLetGo()
    {
        using var host = new TestHost();
        var detector = new Node("FrontTrigger").Add(new SimpleObstacleDetector { isFront = true });
        host.RunFrames();
        // Neither way of vanishing is followed by a call that reports an exit, so the detector has
        // to notice by itself. Both rounds use the same detector, which must be empty again before
        // it can take the second car.
        foreach (var gone in (Action<Node>[])[node => node.SetActive(false), node => node.Destroy()])
        {
            var car = Thing(Tags.AI);
            detector.OnTriggerEnter(car);
            Assert.True(detector.HoldsObstacle);
            Assert.Same(car, detector.frontObstacleCollider);
            gone(car.Node);
            // The release is looked for after a frame run, not straight after the obstacle goes.
            host.RunFrames();
            Assert.False(detector.HoldsObstacle);
            Assert.Null(detector.frontObstacleCollider);
        }
    }
}
