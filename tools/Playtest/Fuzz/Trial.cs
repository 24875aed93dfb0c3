using System.Text.Json;

namespace Playtest;

/// <summary>Starts the game on a mutant, which must either be played or be refused by name, and do no harm.</summary>
internal sealed class Trial(Mutant mutant, Random random)
{
    private MemoryFileStore Files => mutant.Setup.Files;

    /// <returns>How the game took the file.</returns>
    public string Run()
    {
        var save = Files.Read(Preferences.FileName)!;

        // What one start fetches, only the next one uses.
        if (mutant.File == OfflineRemoteConfig.FileName)
            TestGame.Start(setup: mutant.Setup).Frame();

        var run = new GameRun(mutant.Setup);
        var visit = new Visit(run, random);
        var hasStarted = visit.Start();
        if (hasStarted)
            Play(visit);
        else
            CheckRefusal(run, save);

        foreach (var line in run.Console.Errors.Where(line => !IsRemarkOnTile(line)))
            FaultException.Unless(line.Contains(mutant.File), $"An error does not name the file: {line}");
        var wasTold = run.Console.Lines.Exists(line => line.Contains(mutant.File));
        FaultException.Unless(
            IsWellFormed(save) || (wasTold && Files.Names.Any(name => Files.Read(name) == save)),
            "A damaged save was overwritten, or set aside without a word");
        return !hasStarted ? "refused" : wasTold || run.Console.Errors.Count > 0 ? "played with a remark" : "played";
    }

    /// <summary>A tile that makes no sense where it is painted is logged, and the level is played without it.</summary>
    private static bool IsRemarkOnTile(string line) =>
        line.StartsWith("Tile not handled:") || line.StartsWith("Duplicate tile:");

    private static bool IsWellFormed(string save)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(save)?.ContainsValue(null) == false;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Play(Visit visit)
    {
        var hadDebts = Belongings.Take().Any(entry => entry.Value < 0);
        if (!mutant.IsLevelFile)
            visit.Menus(pressesEach: 2);
        visit.Level(mutant.Level);
        if (!hadDebts)
            Inspector.CheckBelongings();
    }

    private void CheckRefusal(GameRun run, string save)
    {
        run.Frames(5);
        FaultException.Unless(
            run.Texts.Any(text => text.Contains(mutant.File)),
            $"The screen does not name the file: {run.Console.Errors[0]}");
        FaultException.Unless(
            Files.Names.Any(name => name != Preferences.BackupName && Files.Read(name) == save),
            "A start that failed has changed the save");
    }
}
