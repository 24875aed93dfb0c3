/*
 * Checks the lucky wheel's eight-hour wait, its weighted prize draw and its countdown text. The
 * wheel tests move the host's clock by hand and read tickets from the store. Asking for the
 * remaining time is not a plain read: once the wait is over it also grants the free ticket, so the
 * order of calls matters.
 */
using App;

namespace Tests;

public sealed class LuckyWheelServiceTests
{
    private readonly PlayerServices _player = new();

    private ILuckyWheelManager Wheel => _player.Wheel;

    [Fact]
    public void AFreshInstallHasAFreeSpinAndGetsOneTicketOnAskingForTheTime()
    {
        Assert.True(Wheel.IsAvailable());
        Assert.Equal(0, _player.Tickets);
        // The observer asks for the time again while the ticket is being granted. That nested call
        // must find the ticket already marked as given, or it would grant another.
        _player.Store.AddObserver(new() { OnItemBalanceChanged = (_, _, _) => Wheel.GetRemainingTime() });

        Assert.True(Wheel.GetRemainingTime() < 0);
        Wheel.GetRemainingTime();

        Assert.Equal(1, _player.Tickets);
        Assert.Contains("\"_isGetFreeTicket\":true", _player.Stored("lucky_wheel_manager"));
    }

    [Fact]
    public void EightHoursAfterASpinTheTicketAndTheFreeSpinReturn()
    {
        Wheel.EarnReward();
        Wheel.EarnReward();
        _player.Host.Clock.Now += TimeSpan.FromSeconds(28799);
        // Eight hours are 28800 seconds, so one is left. The ticket count is read last in the
        // tuple, after GetRemainingTime has had its chance to grant one.
        Assert.Equal((false, 1, 0), (Wheel.IsAvailable(), Wheel.GetRemainingTime(), _player.Tickets));

        _player.Host.Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal((true, 0, 1), (Wheel.IsAvailable(), Wheel.GetRemainingTime(), _player.Tickets));

        _player.Store.AddBalance(StoreItemId.LuckyWheelTicket, -1);
        Assert.Equal((true, 0), (Wheel.IsAvailable(), _player.Tickets));
    }

    [Fact]
    public void PrizesAreDrawnByWeight()
    {
        var prizes = new WeightedRandomList<string>();
        prizes.AddEntry("rare", 1);
        prizes.AddEntry("never", 0);
        prizes.AddEntry("often", 3);

        var draws = Enumerable.Range(0, 1000).Select(_ => prizes.GetRandom()).ToList();

        // "rare" has 1 of 4 parts of the weight, so about 250 of 1000 draws are expected, and the
        // range leaves room for chance.
        Assert.InRange(draws.Count(prize => prize == "rare"), 200, 300);
        Assert.Equal(["often", "rare"], draws.Distinct().Order());
        prizes.Clear();
        Assert.Null(prizes.GetRandom());
    }

    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(65, "01:05")]
    [InlineData(3725, "01:02:05")]
    [InlineData(90000, "01:00:00")]
    [InlineData(-65, "-01:-05")]
    public void TheCountdownShowsHoursOnlyWhenThereAreAny(int seconds, string text) =>
        Assert.Equal(text, TimeHelper.GetTimeString(seconds));
}
