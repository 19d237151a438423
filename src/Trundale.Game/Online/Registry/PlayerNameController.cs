using Trundale.Rooms.Protocol;

namespace Trundale.Game.Online;

/// <summary>The nick above a player's car, turned to the camera. A player never sees the tag of their own car.</summary>
public sealed class PlayerNameController : NetworkComponent
{
    private const int MenuBuildIndex = 1;

    /// <summary>The colour number that picks <see cref="goldColor"/>; any other picks the default.</summary>
    private const int GoldNickColor = 1;

    /// <summary>In metres from the camera: up to here the tag keeps its size, and beyond it grows with the distance.</summary>
    private const float ReadableMetres = 15;

    /// <summary>How many times its size the tag grows at most, so that a far car's tag does not cover the street.</summary>
    private const float MostGrowth = 3;

    public WorldText? nameText;
    public string myName = "";
    public Color defaultColor = Color.White;
    public Color goldColor = Color.Hex(0xFFC83D);

    /// <summary>What the tag faces: the camera of the car camera's rig, or the scene's camera.</summary>
    public Node? localCamera;

    /// <summary>In metres over the car's origin, where the tag's middle stands at its own size.</summary>
    private float restingHeight;

    /// <summary>A nick has been shown; from then on the tag faces the camera.</summary>
    public bool flagVisible;

    /// <summary>Shows a nick on every copy of the car.</summary>
    [Remote(Sender.Owner)]
    public void getPlayerName(string playerName, int numNickColor)
    {
        nameText ??= Node.Get<WorldText>();
        // Another client's nick is shown as a label, so it is held to the length that the service allows.
        myName = playerName.Length <= Limits.NickLength ? playerName : playerName[..Limits.NickLength];
        nameText?.Text = myName;
        nameText?.Color = numNickColor == GoldNickColor ? goldColor : defaultColor;
        localCamera = MobileController.Instance?.carCameraMP?.myCam.Node ?? Camera.Main?.Node;
        flagVisible = true;
    }

    protected override void OnCreate() => restingHeight = Node.LocalPosition.Y;

    protected override void OnStart()
    {
        if (IsMine)
        {
            myName = Net.NickName;
            Publish(nameof(getPlayerName), myName, 0);
            (nameText ?? Node.Get<WorldText>())?.Node.SetActive(false);
        }
        else if (Scene.BuildIndex == MenuBuildIndex)
        {
            myName = Net.NickName;
            getPlayerName(myName, 0);
        }
    }

    protected override void OnFrame()
    {
        if (!flagVisible || !localCamera.IsAlive())
            return;
        // A rider knows whose car carries them, and its tag would stand in the middle of their view.
        nameText?.Enabled = PassengerRide.Instance is not { isRiding: true } ride || ride.carrierID != View.Id;
        Node.LookAt(localCamera.Position);
        // Read at the same size on screen from the near end of the street to the far one.
        var metres = Vector3.Distance(Node.Position, localCamera!.Position);
        var growth = Math.Clamp(metres / ReadableMetres, 1, MostGrowth);
        Node.LocalScale = Vector3.One * growth;
        // A grown tag rises by what it grew below its middle, so that it never sinks into the roof.
        var lift = (growth - 1) * (nameText?.Size.Y ?? 0) / 2;
        Node.LocalPosition = Node.LocalPosition with { Y = restingHeight + lift };
    }
}
