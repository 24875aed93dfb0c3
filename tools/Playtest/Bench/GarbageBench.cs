namespace Playtest;

/// <summary>What a minute of busy play allocates, drawing included.</summary>
internal static class GarbageBench
{
    public static Figure[] Measure(Studio studio, int level)
    {
        // What is done once in a process, such as loading a page, is not what play costs.
        PlayMinute(studio, level);
        var frames = PlayMinute(studio, level);

        // A collection in a frame counts the unused rest of the thread's allocation buffer as allocated, up to 8 KB
        // that nothing asked for, so a frame in which one ran cannot be weighed to the byte. Garbage made every frame
        // still shows in the others.
        var quiet = frames.FindAll(frame => frame.IsQuiet && !frame.HasCollected);
        return
        [
            new Figure(
                "Allocated by a quiet frame", quiet.Max(frame => frame.Bytes), "bytes", Target.AtMost(0),
                $"the worst of the {quiet.Count} in {frames.Count} that create, kill, relabel and collect nothing"),
            new Figure(
                "Gen 2 collections in a busy minute", frames.Sum(frame => frame.Collections), "", Target.AtMost(0),
                $"{frames.Sum(frame => frame.Bytes) / 1024} KB allocated in all"),
        ];
    }

    private static List<FrameCost> PlayMinute(Studio studio, int level)
    {
        var play = new BusyLevel(level);
        var frames = new List<FrameCost>(BusyLevel.FramesPerMinute);
        studio.Sketch();
        while (frames.Count < BusyLevel.FramesPerMinute)
        {
            var before = Fingerprint(play.Game);
            var (bytes, collections, young) =
                (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2), GC.CollectionCount(0));
            play.Play();
            studio.Sketch();
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            collections = GC.CollectionCount(2) - collections;
            var hasCollected = GC.CollectionCount(0) != young;
            frames.Add(new FrameCost(bytes, collections, hasCollected, IsQuiet: Fingerprint(play.Game) == before));
        }

        return frames;
    }

    /// <summary>
    /// Changes when an object or a sound comes or goes, or a text changes. It leaves no garbage itself.
    /// </summary>
    private static (int Scene, int Sounds) Fingerprint(TestGame game) =>
        (Fingerprint(game.Host.Scenes.Root), game.Sound.Played.Count);

    private static int Fingerprint(SceneObject item)
    {
        var hash = HashCode.Combine(item, (item as Label)?.Text, (item as TextRenderer)?.Text);
        foreach (var child in item.Children)
        {
            if (child.IsActive)
                hash = HashCode.Combine(hash, Fingerprint(child));
        }

        return hash;
    }

    private readonly record struct FrameCost(long Bytes, int Collections, bool HasCollected, bool IsQuiet);
}
