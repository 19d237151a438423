namespace Trundale.Content.Locations;

/// <summary>The board with a stop's name on its shelter.</summary>
/// <param name="Name">A text key.</param>
/// <param name="Middle">The middle of the board's face, looking the way it is read from.</param>
public sealed record NameBoard(string Name, Pose Middle);
