/*
 * Checks how records become JSON text in the preferences and come back from it. The data manager
 * is handed no reference to the preferences, yet both must reach the same entries: tests write
 * through one and look through the other. Covered are the exact text, what reading tolerates, and
 * the error for text that cannot be read.
 */
using System.Text.Json.Serialization;

namespace Tests;

public class JsonDataManagerTests
{
    private readonly Preferences _preferences = new TestHost().Host.Preferences;
    private readonly JsonDataManager _data = new();

    [Fact]
    public void ARecordIsOneCompactLineWhateverTheCulture()
    {
        // Stays in force until the method ends, so the reading below runs under it too. A decimal
        // comma would turn 0.25 into two array elements.
        using var german = new GermanCulture();
        var record = new Record
        {
            day = DayOfWeek.Friday,
            counts = new() { [DayOfWeek.Monday] = 2 },
            sizes = [1, 0.25f, 1e-7f],
        };

        new PrefixDataManager(_data, "p_").Set("x", record);

        // An enum value is written as its number, Friday being 5, but an enum used as a dictionary
        // key is written by name.
        Assert.Equal("""{"day":5,"counts":{"Monday":2},"sizes":[1.0,0.25,1.0E-07]}""", _preferences.Get("p_x"));
        Assert.Equivalent(record, _data.Get("p_x", new Record()), strict: true);
    }

    [Fact]
    public void FieldsAndPropertiesAreWrittenInTheOrderTheyAreDeclared()
    {
        _data.Set("x", new Mixed { first = 1, Second = 2, third = 3, Fourth = 4 });

        Assert.Equal("""{"first":1,"Second":2,"third":3,"fourth_one":4}""", _preferences.Get("x"));
        Assert.Equivalent(new Mixed { first = 1, Second = 2, third = 3, Fourth = 4 }, _data.Get("x", new Mixed()));
    }

    [Fact]
    public void ReadingForgivesCaseNamesAndStrangersButFillsInNoDefaults()
    {
        var fallback = new Record { sizes = [1] };
        Assert.Same(fallback, _data.Get("x", fallback));

        _preferences.Set("x", """{"DAY":"Friday","other":1}""");

        // The property name matches in spite of its case, the enum is accepted by name and the
        // unknown entry is skipped. The sizes stay null: the fallback replaces a missing record as
        // a whole and does not fill gaps in a stored one.
        Assert.Equivalent(new Record { day = DayOfWeek.Friday }, _data.Get("x", fallback), strict: true);
    }

    /// <summary>
    /// In order: cut-off text, an array in place of the object, a fraction for an enum, an unknown
    /// enum name as value and as key, a string for a number, and a number beyond the range of
    /// float.
    /// </summary>
    [Theory]
    [InlineData("{\"day\":")]
    [InlineData("[]")]
    [InlineData("""{"day":1.5}""")]
    [InlineData("""{"day":"Someday"}""")]
    [InlineData("""{"counts":{"Someday":1}}""")]
    [InlineData("""{"sizes":["1"]}""")]
    [InlineData("""{"sizes":[1e99]}""")]
    public void AnUnreadableRecordNamesItsKeyAndTheSave(string text)
    {
        _preferences.Set("diary", text);

        var error = Assert.Throws<DamagedRecordException>(() => _data.Get("diary", new Record()));

        Assert.Equal(_preferences.FilePath, error.File);
        Assert.Contains("\"diary\"", error.Problem);
    }

    /// <summary>
    /// Fields and properties alternate, so a writer that put one kind before the other would
    /// produce a different text.
    /// </summary>
    private sealed class Mixed
    {
        public int first;

        public int Second { get; set; }

        public int third;

        [JsonPropertyName("fourth_one")]
        public int Fourth { get; set; }
    }

    private sealed class Record
    {
        public DayOfWeek day;
        public Dictionary<DayOfWeek, int>? counts;
        public float[]? sizes;
    }
}
