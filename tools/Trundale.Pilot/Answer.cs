namespace Trundale.Pilot;

/// <param name="Text">The JSON value of a command that has one, or the reason for a failure.</param>
public sealed record Answer(bool IsOk, string? Text)
{
    public override string ToString() => $"{(IsOk ? "ok" : "fail")} {Text?.ReplaceLineEndings(" ")}".TrimEnd();
}
