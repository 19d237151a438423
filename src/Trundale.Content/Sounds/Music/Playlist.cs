/*
 * Sorts tunes by use: Menu and Game become the music player's resources, the other four the car
 * radio's stations.
 */
namespace Trundale.Content.Sounds;

public enum Playlist
{
    Menu,
    Game,
    Rock,
    Electro,
    Rap,
    Pop,
}
