namespace Trundale.Platform.Physics;

public sealed partial class Body
{
    // A kinematic body whose node moves faster than this was put somewhere else, and hits nothing on the way.
    private const float TeleportSpeed = 80;

    // Square metres: a kinematic solver body this close to its node's pose after a step was carried there.
    private const float CarriedSquared = 1e-6f;

    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation) shown;
    private Vector3 stepOrigin;
    private bool nodeHasMoved;

    /// <summary>Between steps the node is shown part of the way from the last pose but one, so that it moves smoothly.</summary>
    public bool Interpolates { get; set; } = true;

    /// <summary>Where the simulation has the node, which an interpolated node trails by up to a step.</summary>
    public Vector3 Position
    {
        get
        {
            FollowNode();
            return Rigid is null ? Node.Position : position;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            FollowNode();
            return Rigid is null ? Node.Rotation : rotation;
        }
    }

    /// <summary>
    /// Takes over whatever part of the node's pose was set from outside. A kinematic body's stride that would re-sort
    /// it in the solver's tree is left for the next step to carry it there (see <see cref="CarryToNode"/>): the step
    /// widens its boxes by its speed, so that the strides after it need no re-sorting, where placed at once each
    /// stride would re-sort it, for ever. Until that step, queries see it one stride behind.
    /// </summary>
    internal void FollowNode()
    {
        if (!nodeHasMoved || Rigid is null)
            return;
        nodeHasMoved = false;
        var (nodePosition, nodeRotation) = (Node.Position, Node.Rotation);
        if ((nodePosition, nodeRotation) == shown)
            return;
        var (toPosition, toRotation) = (
            nodePosition == shown.Position && !IsKinematic ? position : nodePosition,
            nodeRotation == shown.Rotation && !IsKinematic ? rotation : nodeRotation
        );
        var isStride = IsKinematic && Vector3.Distance(toPosition, position) < TeleportSpeed * Time.PhysicsStep;
        Teleport(toPosition, toRotation, isCarried: isStride);
    }

    internal void EndStep()
    {
        if (Rigid is null)
            return;
        if (IsKinematic)
        {
            if (!IsRigidAtNode())
                PlaceRigid();
            return;
        }
        previous = (position, rotation);
        (velocity, angularVelocity) = IsSleeping ? default : ((Vector3)Rigid.Velocity, (Vector3)Rigid.AngularVelocity);
        if (IsSleeping)
            return;
        rotation = Rigid.Orientation;
        position = (Vector3)Rigid.Position - rotation * CenterOfMass;
        stepOrigin = position;
    }

    /// <summary>Puts the node at a share of the way through the last step.</summary>
    internal void Show(float stepFraction)
    {
        if (IsKinematic)
            return;
        var pose =
            Interpolates && stepFraction < 1 && previous != (position, rotation)
                ? (
                    Vector3.Lerp(previous.Position, position, stepFraction),
                    Quaternion.Lerp(previous.Rotation, rotation, stepFraction)
                )
                : (position, rotation);
        if (pose != (Node.Position, Node.Rotation))
            Node.SetPose(pose.Item1, pose.Item2);
        shown = (Node.Position, Node.Rotation);
    }

    private void OnMoved()
    {
        if (nodeHasMoved || (world.IsPosingNodes && !IsKinematic))
            return;
        nodeHasMoved = true;
        world.FollowLater(this);
    }

    private void Teleport(Vector3 toPosition, Quaternion toRotation, bool isCarried = false)
    {
        (position, rotation) = previous = (toPosition, toRotation);
        shown = (Node.Position, Node.Rotation);
        nodeHasMoved = false;
        if (isCarried)
            Rigid?.MoveWithinBoxes(position + rotation * CenterOfMass, rotation);
        else
            PlaceRigid();
    }

    private void PlaceRigid() => Rigid?.MoveTo(position + rotation * CenterOfMass, rotation);

    private bool IsRigidAtNode() =>
        Rigid is null
        || (
            Vector3.DistanceSquared((Vector3)Rigid.Position, position + rotation * CenterOfMass) < CarriedSquared
            && (Quaternion)Rigid.Orientation == rotation
        );

    private void MeasureNodeVelocity()
    {
        velocity = (position - stepOrigin) / Time.PhysicsStep;
        if (velocity.Length() > TeleportSpeed)
            velocity = Vector3.Zero;
        stepOrigin = position;
    }
}
