namespace Trundale.Game.City.Props;

/// <summary>An automatic door: it opens while a player or a traffic car stands in its trigger and closes once all have gone.</summary>
public sealed class EnterDoorsControl : Component, ITriggerListener
{
    public ClipPlayer? _anim;
    public string animClipOpen = "Open";
    public string animClipClose = "Close";

    /// <summary>
    /// Whether the doors stand open; open by default, so such doors first move to close when the last visitor leaves.
    /// Doors made shut say so here.
    /// </summary>
    public bool _isOpen = true;
    private readonly List<Collider> inside = [];

    public int _collidersInsideCount
    {
        get
        {
            // A visitor that was hidden or destroyed inside sends no exit.
            inside.RemoveAll(collider => !collider.IsAlive() || !collider.IsActiveAndEnabled);
            return inside.Count;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!Counts(other) || inside.Contains(other))
            return;
        inside.Add(other);
        Refresh();
    }

    public void OnTriggerExit(Collider other)
    {
        if (inside.Remove(other))
            Refresh();
    }

    protected override void OnFrame()
    {
        if (_isOpen && inside.Count > 0)
            Refresh();
    }

    private static bool Counts(Collider other)
    {
        var tag = (other.Body?.Node ?? other.Node).Tag;
        return other.Node.Tag is Tags.Player or Tags.AI || tag is Tags.Player or Tags.AI or Tags.PlayerCar;
    }

    private void Refresh()
    {
        var count = _collidersInsideCount;
        if (count > 0 && !_isOpen)
        {
            _anim?.Play(animClipOpen);
            _isOpen = true;
        }
        else if (count <= 0 && _isOpen)
        {
            _anim?.Play(animClipClose);
            _isOpen = false;
        }
    }
}
