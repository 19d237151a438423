namespace Trundale.Content.Screens;

/// <summary>A poster: the shop's name and its line as text keys, and its picture.</summary>
public sealed record AdPoster(string NameKey, string LineKey, Texture Picture);
