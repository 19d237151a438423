using Trundale.Rooms.Protocol;

namespace Trundale.Game.Online;

/// <summary>The nick above a player's car, turned to the camera. A player never sees the tag of their own car.</summary>
public sealed class PlayerNameController : NetworkComponent
{
    private const int MenuBuildIndex = 1;

    /// <summary>The colour number that picks <see cref="goldColor"/>; any other picks the default.</summary>
    private const int GoldNickColor = 1;

    public WorldText? nameText;
    public string myName = "";
    public Color defaultColor = Color.White;
    public Color goldColor = Color.Hex(0xFFC83D);

    /// <summary>What the tag faces: the camera of the car camera's rig, or the scene's camera.</summary>
    public Node? localCamera;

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
        if (flagVisible && localCamera.IsAlive())
            Node.LookAt(localCamera.Position);
    }
}
