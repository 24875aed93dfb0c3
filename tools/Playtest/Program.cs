/*
 * Runs one command of the tool, picked by matching the whole argument list, and ends the process
 * with the exit code which that command returns. Numbers are parsed while matching, so a command
 * starts only with arguments of the right count and form. Whatever fits no pattern ends in the
 * usage text.
 */
using Playtest;

// A failed parse rejects its arm and matching goes on: "monkey 5 x" fails on the second number,
// fits no later arm and reaches Usage, which returns 2.
return args switch
{
    ["campaign"] => CampaignCommand.Run(CampaignCommand.DefaultSeed),
    ["campaign", var text] when int.TryParse(text, out var seed) => CampaignCommand.Run(seed),
    ["gallery", var folder] => GalleryCommand.Run(folder),
    ["gallery", var folder, var filter] => GalleryCommand.Run(folder, filter),
    ["monkey", var first, var second] when int.TryParse(first, out var seed) && int.TryParse(second, out var frames) =>
        new MonkeyCommand(seed, frames).Run(),
    ["fuzz", var first, var second] when int.TryParse(first, out var seed) && int.TryParse(second, out var count) =>
        new FuzzCommand(seed, count).Run(),
    ["kill", var game, var text] when int.TryParse(text, out var count) => new KillCommand(game, count).Run(),
    ["bench"] => BenchCommand.Run(),
    ["rate", var text] when int.TryParse(text, out var seconds) => RateCommand.Run(seconds),
    [Probe.Command, var probe, var folder, var number] => Probe.Run(probe, folder, number),
    _ => Usage(),
};

static int Usage()
{
    // The indentation of the closing quotes is cut from each line, so no line of text may start
    // left of them.
    Console.Error.WriteLine("""
        Usage: Playtest COMMAND
          campaign [SEED]        let a scripted player play every level, and print its times and hearts
          bench                  measure the game against its speed targets
          rate SECONDS           count the frames that the real window shows in the menu, and fail above 62 a
                                 second (needs an X display)
          gallery DIR [FILTER]   draw every screen, dialog and art sheet, one PNG each
          monkey SEED FRAMES     play the whole game headless with random input, and stop at the first fault
          fuzz SEED COUNT        start the game on mutated saves, maps and configuration files
          kill GAME COUNT        stop the executable GAME while it saves, by turns with SIGKILL, with one signal and
                                 with two, and with each signal while it shows an error box (needs an X display and
                                 xdotool)
        """);
    return 2;
}
