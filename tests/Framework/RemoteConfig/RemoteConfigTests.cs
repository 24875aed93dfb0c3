/*
 * Checks where remote config values come from and how local ones convert. The first test holds the
 * fetch of a FakeBackend open and reads before and after it ends; the second reads one stored
 * value through each getter of LocalRemoteConfigBridge and compares the results as one line of
 * text.
 */
using Orvane.Internal;

namespace Tests;

public class RemoteConfigTests
{
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 2)]
    public void ReadsAnswerTheDefaultsUntilAFetchHasSucceeded(bool succeeds, int afterwards)
    {
        var (host, backend) = (new TestHost(), FakeBackend.Ready());
        var config = new FirebaseRemoteConfigManager.Builder(backend) { Defaults = new() { ["k"] = "2" } }.Build();
        host.Await(config.Initialize(1));
        // Initialize has finished with the fetch begun but unanswered, so the read below gets the
        // default "2" as a number.
        Assert.Equal(["activate", "defaults", "fetch"], backend.Calls);
        Assert.Equal(2, config.GetInt("k"));

        if (succeeds)
            backend.Fetched.SetResult();
        else
            backend.Fetched.SetException(new IOException());
        // The fetch ends outside the frame loop, so a frame is run to let the manager take note of
        // it.
        host.Frame();

        Assert.Equal(afterwards, config.GetInt("k"));
    }

    // A dash stands for a refused conversion, a question mark for a text that does not parse.
    [Theory]
    [InlineData(true, "True - - -")]
    [InlineData(1, "True 1 - 1")]
    [InlineData(2L, "False 2 - 2")]
    [InlineData(1.5f, "- - 1.5 1.5")]
    [InlineData(1.5d, "- - 1.5 1.5")]
    [InlineData("TRUE", "True ? ? TRUE")]
    [InlineData("1", "False 1 1 1")]
    [InlineData("1.5", "False ? 1.5 1.5")]
    [InlineData(null, "- - - -")]
    public void LocalValuesConvertTheSameInEveryCulture(object? value, string boolLongDoubleString)
    {
        // German writes a decimal comma, so a conversion that followed the current culture would
        // change the 1.5 rows.
        using var german = new GermanCulture();
        var local = new LocalRemoteConfigBridge(new Dictionary<string, object?> { ["k"] = value });

        Assert.Equal(
            boolLongDoubleString,
            $"{Read(local.GetBool)} {Read(local.GetLong)} {Read(local.GetDouble)} {Read(local.GetString)}");
        Assert.Throws<KeyNotFoundException>(() => local.GetString("other"));
    }

    /// <summary>
    /// Formats the result invariantly, so that only the bridge's own conversion is tested. A
    /// refused cast counts only when its message is the key; with another message the exception
    /// escapes and fails the test.
    /// </summary>
    private static string Read<T>(Func<string, T> read)
    {
        try
        {
            return FormattableString.Invariant($"{read("k")}");
        }
        catch (InvalidCastException e) when (e.Message == "k")
        {
            return "-";
        }
        catch (FormatException)
        {
            return "?";
        }
    }
}
