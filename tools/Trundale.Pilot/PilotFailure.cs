namespace Trundale.Pilot;

/// <summary>A command could not do what it was asked; the message is the reason given to the script.</summary>
public sealed class PilotFailure(string reason) : Exception(reason);
