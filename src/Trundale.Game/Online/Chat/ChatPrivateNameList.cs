namespace Trundale.Game.Online;

/// <summary>One row of the chat's player list: its index, its label and the mark of the chosen row.</summary>
public sealed class ChatPrivateNameList : Component
{
    public int indexLabel;
    public Label? currentLabel;
    public Node? spriteSelected;

    protected override void OnCreate() => currentLabel ??= Node.GetInChildren<Label>();
}
