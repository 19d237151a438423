namespace Trundale.Game.Work;

/// <summary>A passenger's animation variant, written into the figure's walk type when it stands or walks.</summary>
public enum TypeCharacter
{
    ManAggressive = 0,
    Default = 1,
    Woman = 2,
}
