// A frame loop that ends when a signal asks it to, as the game's does. Given "stuck", it stops answering once asked;
// given "blocked" and a named pipe, its frame waits for good to open the pipe, as one that writes to it would. Given
// "patient", it waits for ever to end by itself, so that only a second signal ends it at once.
using var signals = args.Contains("patient") ? new StopSignals(null, Timeout.InfiniteTimeSpan) : new StopSignals();
Console.WriteLine("ready");
if (args is ["blocked", var pipe, ..])
    File.AppendAllText(pipe, "");

while (!signals.IsRequested)
    Thread.Sleep(1);

Console.WriteLine("asked");
if (args.Contains("stuck"))
    Thread.Sleep(Timeout.Infinite);
Console.WriteLine("ended");
