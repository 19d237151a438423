namespace Trundale.Content.Sounds;

/// <summary>A sound's value at a time in seconds. Asked once for each sample, in order, so it may keep state.</summary>
internal delegate float Signal(float seconds);
