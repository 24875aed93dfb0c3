// A frame loop that ends when a signal asks it to, as the game's does, and heeds the request once it has seen it. Given
// "stuck", it stops answering once asked, before it heeds; given "blocked" and a named pipe, its frame waits for good to
// open the pipe, as one that writes to it would. Given "patient", it waits for ever to be heeded, so that only a second
// signal ends it at once. Given "slow", it has heeded already and has no patience to spare, and then takes its time to
// end, as a last save on a busy machine may. Given "unheeded", it lets go of the signals as the first one comes, as the
// game does when that signal closes its error box, and then waits for good, so that only that signal's patience ends it.
var patience = args.Contains("patient") ? Timeout.InfiniteTimeSpan
    : args.Contains("slow") ? TimeSpan.Zero
    : args.Contains("unheeded") ? TimeSpan.FromSeconds(0.5)
    : StopSignals.Patience;
StopSignals? signals = null;
signals = new StopSignals(args.Contains("unheeded") ? () => { signals!.Dispose(); return true; } : null, patience);
if (args.Contains("slow"))
    signals.Heed();
Console.WriteLine("ready");
if (args is ["blocked", var pipe, ..])
    File.AppendAllText(pipe, "");

while (!signals.IsRequested)
    Thread.Sleep(1);

Console.WriteLine("asked");
if (args.Contains("stuck") || args.Contains("unheeded"))
    Thread.Sleep(Timeout.Infinite);
signals.Heed();
if (args.Contains("slow"))
    Thread.Sleep(TimeSpan.FromSeconds(0.5));
Console.WriteLine("ended");
signals.Dispose();
