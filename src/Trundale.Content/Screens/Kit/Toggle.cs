namespace Trundale.Content.Screens;

/// <summary>A switch, which looks on while <paramref name="Checkmark"/> is shown.</summary>
public sealed record Toggle(Button Button, Node Checkmark);
