namespace Harness;

/// <summary>Every screen, dialog and art sheet of the game, each staged on a fresh host as a player would see it.</summary>
public static class Gallery
{
    public static IEnumerable<Shot> Shots =>
    [
        .. StartUpShots.All,
        .. MenuShots.All,
        .. LevelShots.All,
        .. DialogShots.All,
        .. ShopShots.All,
        .. AdShots.All,
        .. ArtShots.All,
        .. PlayShots.All,
    ];
}
