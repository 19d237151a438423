namespace Trundale.Game.Garage;

/// <summary>The depot hall's detail: its fine objects on, and the lone lamp of the plain hall off.</summary>
public sealed class AngarGraphicControl : Component
{
    public Node?[] hightObjects = [];
    public Node? lowLight;

    protected override void OnStart()
    {
        foreach (var item in hightObjects)
            item?.SetActive(true);
        lowLight?.SetActive(false);
    }
}
