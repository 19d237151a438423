/*
 * Links a searched value to its predecessor; null marks a root.
 */
namespace Trundale.Game.City.CustomRoadNavigation;

public sealed record CustomTreeItem<T>(T data, CustomTreeItem<T>? parent);
