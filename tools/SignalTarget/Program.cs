// A frame loop that ends when a signal asks it to, as the game's does. Given "stuck", it stops answering once asked.
using var signals = new StopSignals();
Console.WriteLine("ready");
while (!signals.IsRequested)
    Thread.Sleep(1);

Console.WriteLine("asked");
if (args is ["stuck"])
    Thread.Sleep(Timeout.Infinite);
Console.WriteLine("ended");
