namespace Trundale.Game.Shell;

/// <summary>Glides the menu's camera to a viewpoint: quickly at first, and slower as it comes near.</summary>
public sealed class MenuCamera : Component
{
    private const float ArrivedSquaredMetres = 1e-10f;

    // The angles follow at half the pace, so that the view turns after it has begun to move.
    private const float TurnShareOfSpeed = 0.5f;

    /// <summary>The share of the remaining way covered in a second, roughly.</summary>
    public float speed = 1;

    public bool isActive;

    private Node? _target;

    public void ChangeTarget(Node target)
    {
        _target = target;
        isActive = true;
    }

    protected override void OnFrame()
    {
        if (!isActive || _target is null)
            return;
        if (Vector3.DistanceSquared(Node.Position, _target.Position) < ArrivedSquaredMetres)
        {
            isActive = false;
            return;
        }
        Node.Position = Vector3.Lerp(Node.Position, _target.Position, Scalar.Clamp01(speed * Time.Delta));
        // Plain numbers, not wrapped at 360 degrees: the two viewpoints are set up so that the short way is the plain one.
        var turn = Scalar.Clamp01(speed * TurnShareOfSpeed * Time.Delta);
        Node.EulerAngles = Vector3.Lerp(Node.EulerAngles, _target.EulerAngles, turn);
    }
}
