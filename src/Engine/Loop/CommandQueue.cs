namespace Orvane.Internal;

/// <summary>Holds changes back while a pass is running, then applies them one at a time in the order made.</summary>
internal sealed class CommandQueue
{
    private readonly Queue<Action> _commands = new();
    private int _locker;

    /// <summary>Runs the command now, or once the running pass is over.</summary>
    public void Run(Action command)
    {
        _commands.Enqueue(command);
        Flush();
    }

    /// <summary>Starts a pass. Disposing it, also on the way out of a failure, applies what was held back.</summary>
    public Pass BeginPass()
    {
        _locker++;
        return new Pass(this);
    }

    private void Flush()
    {
        while (_locker <= 0 && _commands.TryDequeue(out var command))
        {
            _locker++;
            try
            {
                command();
            }
            finally
            {
                _locker--;
            }
        }
    }

    /// <summary>The span of code during which commands wait.</summary>
    public readonly ref struct Pass(CommandQueue queue)
    {
        public void Dispose()
        {
            queue._locker--;
            queue.Flush();
        }
    }
}
