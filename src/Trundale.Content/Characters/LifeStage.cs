namespace Trundale.Content.Characters;

/// <summary>How old a figure looks, which sets its head size, its stoop and how it walks.</summary>
public enum LifeStage
{
    Child,
    Young,
    Adult,
    Old,
}
