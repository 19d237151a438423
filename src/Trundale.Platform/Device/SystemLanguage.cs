namespace Trundale.Platform.Device;

/// <summary>The languages the host can tell apart, by the names that the text table uses.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Russian,
    Japanese,
    German,
    Italian,
    Portuguese,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Spanish,
    French,
    Korean,
}
