using App;

namespace Tests;

public class StartUpTests
{
    [Fact]
    public void AFirstRunHasEveryServiceAndSavesNothing()
    {
        var game = TestGame.Start();
        game.Frame();

        Assert.Equal((300, 20), (game.Balance(StoreItemId.Gold), game.Balance(StoreItemId.Gem)));
        Assert.Equal(0, game.Service<ILevelService>().MaxLevel);
        Assert.Null(game.Files.Read(Preferences.FileName));
    }
}
