/*
 * Breeds a mutant by drawing what to damage, changing its text by its format or blindly, and
 * packing it into a new host setup. Data folder mutants are written over the setup's files, while
 * content mutants replace a bundled asset beside a sound save. All choices come from one Random,
 * so adding or reordering draws changes which mutant a seed gives.
 */
using System.Text.Json;

namespace Playtest;

/// <summary>Makes mutants from the bundled content and a sound save.</summary>
internal sealed class Breeder(string save, Random random)
{
    private const string RemoteConfig = """{ "level_layout": 1, "unused": "text" }""";

    /// <summary>
    /// Sorted because the order of a directory listing is not guaranteed, and a seed must pick the
    /// same entry each time.
    /// </summary>
    private static readonly string[] ConfigFiles =
    [
        .. Directory.GetFiles(Assets.Bundled.PathOf("config")).Select(path => $"config/{Path.GetFileName(path)}")
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Shared by the map that is mutated and the level to play, so that a changed map is the one
    /// visited.
    /// </summary>
    private readonly int _level = random.Next(LevelCatalog.LevelCount);

    /// <summary>
    /// The bounds are cumulative: "&lt; 8" after "&lt; 2" takes the draws 2 to 7, which is 6 in 20.
    /// </summary>
    public Mutant Breed() => random.Next(20) switch
    {
        < 2 => InDataFolder("save file", Preferences.FileName, Mutate(save, JsonMutator.Mutate, blindly: 0.7)),
        < 8 => InDataFolder("save record", Preferences.FileName, WithMutatedRecord()),
        < 9 => InDataFolder("remote config", OfflineRemoteConfig.FileName, Mutate(RemoteConfig, JsonMutator.Mutate)),
        < 15 => InContent("config", random.Pick(ConfigFiles), JsonMutator.Mutate),
        < 19 => InContent("map", LevelCatalog.PathOf(_level), TiledMutator.Mutate),
        _ => InContent("tileset", TileSprites.Path, TiledMutator.Mutate),
    };

    private string Mutate(string text, Func<string, Random, string> byFormat, double blindly = 0.15) =>
        random.Chance(blindly) ? TextMutator.Mutate(text, random) : byFormat(text, random);

    /// <summary>
    /// The save is an object of strings. Only one string is damaged here, so the object around it
    /// still parses.
    /// </summary>
    private string WithMutatedRecord()
    {
        var records = JsonSerializer.Deserialize<Dictionary<string, string>>(save)!;
        var key = random.Pick([.. records.Keys]);
        records[key] = Mutate(records[key], JsonMutator.Mutate);
        return JsonSerializer.Serialize(records);
    }

    private Mutant InDataFolder(string kind, string file, string text)
    {
        var setup = SetUp(Assets.Bundled);
        // Must follow SetUp, which writes the sound save: when the mutant is the save itself, this
        // overwrites it, and a backup stays sound.
        setup.Files.Write(file, text);
        return new Mutant(kind, file, text, setup, _level);
    }

    private Mutant InContent(string kind, string file, Func<string, Random, string> byFormat)
    {
        var text = Mutate(Assets.Bundled.ReadText(file), byFormat);
        return new Mutant(kind, file, text, SetUp(Assets.Bundled.With(file, text)), _level);
    }

    private HostSetup SetUp(Assets assets)
    {
        var setup = new HostSetup { Assets = assets, Seed = random.Next() };
        setup.Files.Write(Preferences.FileName, save);
        if (random.Chance(0.5))
            setup.Files.Write(Preferences.BackupName, save);
        return setup;
    }
}
