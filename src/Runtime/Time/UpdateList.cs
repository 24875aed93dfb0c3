/*
 * Set only flags or appends entries, and Run drops stopped ones after its pass, so indexes hold
 * while targets call Set.
 */
namespace Orvane.Runtime;

/// <summary>Everything that wants a call each frame. Joining and leaving are safe in the middle of a pass.</summary>
internal sealed class UpdateList
{
    private readonly List<Entry> _entries = [];

    public void Set(Entry entry, bool isRunning)
    {
        entry.IsRunning = isRunning;
        // An entry restarted before the sweep is still listed; adding it again would update it
        // twice a frame.
        if (isRunning && !entry.IsListed)
        {
            entry.IsListed = true;
            _entries.Add(entry);
        }
    }

    public void Run(Host host)
    {
        // The count is fixed first, so an entry added during the pass waits for the next.
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            if (_entries[i].IsRunning)
                host.Guard(_entries[i], static entry => entry.Target.Update(entry.Owner.DeltaTime));
        }

        // Assigns, not compares: a stopped entry is unlisted as it leaves, so Set can add it
        // again.
        _entries.RemoveAll(static entry => !(entry.IsListed = entry.IsRunning));
    }

    internal sealed class Entry(IUpdatable target, SceneObject owner)
    {
        public IUpdatable Target => target;

        public SceneObject Owner => owner;

        public bool IsRunning { get; set; }

        public bool IsListed { get; set; }
    }
}
