namespace Trundale.Platform.Audio;

/// <summary>What one frame of the game tells the device's thread about a voice. The gain's x is left, its y right.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loop, float LowPassHz, float HighPassHz);
