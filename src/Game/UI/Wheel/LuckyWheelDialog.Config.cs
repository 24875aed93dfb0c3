namespace App;

public sealed partial class LuckyWheelDialog
{
    /// <summary>What a segment can pay.</summary>
    public enum RewardType
    {
        Gem,
        Gold,
        Heart,
        ThroughBomb,
        Shield,
        ThroughSoftBlock,
    }

    /// <summary>One segment of the wheel: its prize, the icon that shows it, and its relative chance.</summary>
    public sealed record Config(RewardType Type, string Icon, int Amount, int Weight)
    {
        public const string Path = "config/wheel.json";

        /// <summary>The segments, counter-clockwise from the one that starts under the pointer.</summary>
        public static IReadOnlyList<Config> All => Host.Current.Assets.Parsed(Path, Read);

        private static Config[] Read(Assets assets, string path)
        {
            var segments = assets.ReadJson<Config[]>(path);
            if (segments.Length != WheelView.SegmentCount)
                throw new ContentException(path, $"the wheel has exactly {WheelView.SegmentCount} segments");
            foreach (var (i, segment) in segments.Index())
            {
                if (segment is not { Amount: > 0, Weight: >= 0 })
                    throw new ContentException(path, $"segment {i + 1} has no amount, or a weight below 0");
                if (!assets.Atlas.Sprites.ContainsKey($"icons/{segment.Icon}"))
                    throw new ContentException(path, $"segment {i + 1}: there is no icon \"{segment.Icon}\"");
            }

            return segments.Any(segment => segment.Weight > 0)
                ? segments
                : throw new ContentException(path, "no segment has a chance to win");
        }
    }
}
