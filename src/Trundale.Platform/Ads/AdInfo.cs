namespace Trundale.Platform.Ads;

/// <summary>What the advertising service tells about one advertisement, for the log.</summary>
public sealed record AdInfo(string Network, string Instance, string Creative, string AdId)
{
    public static AdInfo None { get; } = new("", "", "", "");
}
