/*
 * Carries the folder's path in a message meant for the player.
 */
namespace Trundale.Platform.Storage;

public sealed class DataFolderInUseException(string path)
    : Exception($"Another game is already using {path}. Close it, or choose another folder with --data-dir.");
