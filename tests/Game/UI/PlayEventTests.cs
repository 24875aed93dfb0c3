/*
 * Checks how an end event turns its helper counts and duration into text parameters.
 */
using App;

namespace Tests;

public class PlayEventTests
{
    [Fact]
    public void AnEndEventListsEveryHelperCountInOrder()
    {
        var game = TestGame.Start();

        game.Service<IAnalyticsManager>().LogEvent(new PlayFailEvent
        {
            Duration = 12.5f,
            UsedIntroHelpers = new Dictionary<IntroHelperType, int>
            {
                [IntroHelperType.HeartX3] = 2,
                [IntroHelperType.HeartX5] = 1,
            },
            UsedMidHelpers = new Dictionary<MidHelperType, int>(),
        });

        // The order is fixed and not that of the dictionary: HeartX5 comes first and HeartX3
        // third, with 0 for helpers not used. An empty set of mid helpers still gives "0".
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["result"] = "fail",
                ["duration"] = "12.5",
                ["used_intro_helpers"] = "1 0 2 0",
                ["used_mid_helpers"] = "0",
            },
            game.Events.Single(e => e.Name == "track_play").Parameters);
    }
}
