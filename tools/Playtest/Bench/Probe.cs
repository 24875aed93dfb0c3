using System.Diagnostics;
using System.Globalization;
using Desktop;

namespace Playtest;

/// <summary>
/// The child's side of <see cref="ProcessBench"/>: starts the game as its executable does, or an empty window, and
/// prints readings. As a component of either window, it calls <c>isDone</c> with the number of each frame.
/// </summary>
internal sealed class Probe(Xna.Game window, Func<int, bool> isDone) : Xna.GameComponent(window)
{
    public const string Command = "probe";
    public const string EmptyStart = "empty-start";
    public const string GameStart = "game-start";
    public const string EmptyIdle = "empty-idle";
    public const string GamePlay = "game-play";
    public const string GameMenu = "game-menu";
    public const string FirstFrame = "first-frame";
    public const string Memory = "memory";

    private const int IdleFrames = 120;

    private int _frame;

    /// <param name="number">The level to play, or the seconds to count the menu's frames for.</param>
    public static int Run(string probe, string dataFolder, string number) => probe switch
    {
        EmptyStart => RunEmpty(ReportFirstFrame),
        GameStart => RunGame(dataFolder, ReportFirstFrame),
        EmptyIdle => RunEmpty(ReportIdleMemory),
        GamePlay => RunGame(dataFolder, new TimedVisit(Number(number)).Advance),
        GameMenu => RunGame(dataFolder, new MenuRate(Number(number)).Advance),
        _ => throw new ArgumentException($"There is no probe \"{probe}\"", nameof(probe)),
    };

    public static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}={value:R}"));

    public static OrderedDictionary<string, double> Parse(string output) => new(
        from line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        let parts = line.Split('=')
        select KeyValuePair.Create(parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture)));

    public override void Update(Xna.GameTime gameTime)
    {
        // MonoGame updates once before its loop, without drawing.
        if (gameTime.TotalGameTime == TimeSpan.Zero || !isDone(_frame++))
            return;

        Enabled = false;
        Game.Exit();
    }

    private static int Number(string number) => int.Parse(number, CultureInfo.InvariantCulture);

    // The first frame is on show when the second begins.
    private static bool ReportFirstFrame(int frame)
    {
        if (frame == 1)
            Report(FirstFrame, Stopwatch.GetTimestamp());
        return frame == 1;
    }

    private static bool ReportIdleMemory(int frame)
    {
        if (frame == IdleFrames)
            Report(Memory, Environment.WorkingSet);
        return frame == IdleFrames;
    }

    private static int RunGame(string dataFolder, Func<int, bool> isDone) =>
        Launcher.Run(dataFolder, window => window.Components.Add(new Probe(window, isDone)));

    private static int RunEmpty(Func<int, bool> isDone)
    {
        using var window = new EmptyWindow();
        window.Components.Add(new Probe(window, isDone));
        window.Run();
        return 0;
    }
}
