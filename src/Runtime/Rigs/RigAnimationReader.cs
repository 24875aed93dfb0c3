/*
 * Builds a RigAnimation in two stages. Merge walks an entry's bases depth first and lays each over
 * the one before, then the entry's own values over them, collecting raw JSON timelines keyed
 * "target.channel". Read then looks those keys up for each bone, slot and hitbox in list order,
 * which keeps the result's arrays parallel to the rig. Times become shares of a duration, and view
 * names are filled in only after merging, so an inherited timeline adapts to the entry that uses
 * it.
 */
using System.Text.Json;

namespace Orvane.Runtime;

/// <summary>
/// Turns a rig's animation entries, with all their bases, into timelines bound to its bones and slots.
/// </summary>
internal sealed class RigAnimationReader(
    Dictionary<string, AnimationSource> sources, List<RigBone> bones, List<RigSlot> slots, List<RigHitbox> hitboxes)
{
    /// <summary>
    /// Depth 0 is the animation itself, so a chain of 16 bases passes and a 17th throws. Without
    /// the limit, an entry that is its own base would recurse until the stack overflows.
    /// </summary>
    private const int DeepestBase = 16;

    /// <summary>The part that a slot shows in a view; empty when the slot is not in that view.</summary>
    public static string InView(RigSlot slot, string part, string? view)
    {
        // A slot that lists no views shows in all of them. With view "side", part "arm_{view}"
        // becomes "arm_side", but a slot listing only "front" gives "".
        view ??= "front";
        return slot.Views.Length == 0 || slot.Views.Contains(view) ? part.Replace("{view}", view) : "";
    }

    public RigAnimation Read(string name)
    {
        try
        {
            var merged = Merge(name, 0);
            return new RigAnimation(
                name,
                merged.Duration ?? 1,
                [.. bones.Select(bone => ReadBone(merged, bone.Name))],
                [.. slots.Select(slot => ReadSlot(merged, slot))],
                [.. hitboxes.Select(hitbox => ReadSpans(merged, hitbox.Name))]);
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or IndexOutOfRangeException)
        {
            // JSON values of the wrong kind and keys with too few items surface here too, so the
            // caller gets one exception type that names the animation.
            throw new FormatException($"animation \"{name}\": {e.Message}", e);
        }
    }

    private Merged Merge(string name, int depth)
    {
        if (depth > DeepestBase)
            throw new FormatException($"\"{name}\" is its own base");
        if (!sources.TryGetValue(name, out var source))
            throw new FormatException($"no base \"{name}\"");

        var json = source.Json;
        json.AllowOnly("base", "view", "duration", "bones", "slots", "hitboxes");
        var merged = new Merged();
        foreach (var inherited in json.Items("base").Select(item => Merge(item.Text(), depth + 1)))
        {
            // A later base wins over an earlier one, but only where it sets a value; null leaves
            // the earlier one standing.
            merged.View = inherited.View ?? merged.View;
            merged.Duration = inherited.Duration ?? merged.Duration;
            foreach (var (key, timeline) in inherited.Timelines)
                merged.Timelines[key] = timeline;
        }

        merged.View = json.OptionalText("view") ?? merged.View;
        if (json.TryGetProperty("duration", out var duration))
            merged.Duration = duration.GetSingle();
        // A missing duration is null, which passes this test. It stays null so that it cannot
        // override another base's duration.
        if (merged.Duration <= 0)
            throw new FormatException("no duration");

        foreach (var bone in json.Members("bones"))
        {
            bone.Value.AllowOnly("x", "y", "rotation", "scaleX", "scaleY", "scale");
            AddChannels(bone, bones.Exists(known => known.Name == bone.Name));
        }

        foreach (var slot in json.Members("slots"))
        {
            slot.Value.AllowOnly("sprite", "alpha", "color");
            AddChannels(slot, slots.Exists(known => known.Name == slot.Name));
        }

        foreach (var hitbox in json.Members("hitboxes"))
            Add(hitbox.Name, "on", hitbox.Value, hitboxes.Exists(known => known.Name == hitbox.Name));

        return merged;

        void AddChannels(JsonProperty target, bool exists)
        {
            foreach (var channel in target.Value.EnumerateObject())
                Add(target.Name, channel.Name, channel.Value, exists);
        }

        void Add(string target, string channel, JsonElement keys, bool exists)
        {
            // An included source may name targets this rig lacks; their timelines are stored but
            // never looked up.
            if (!exists && !source.IsIncluded)
                throw new FormatException($"the rig has no \"{target}\"");
            // Replaces the whole inherited channel. The duration is fixed now, so a key at 1 s of
            // a 2 s base stays at share 0.5, which is 2 s into a 4 s heir.
            merged.Timelines[$"{target}.{channel}"] = new Timeline(keys, merged.Duration ?? 1);
        }
    }

    private static BoneMotion? ReadBone(Merged merged, string bone)
    {
        var motion = new BoneMotion(
            Keys("x"), Keys("y"), Keys("rotation"), Keys("scaleX"), Keys("scaleY"), Keys("scale"));
        return motion is ([], [], [], [], [], []) ? null : motion;

        Keyframe<float>[] Keys(string channel) => ReadKeys(merged, $"{bone}.{channel}", value => value.GetSingle());
    }

    private static SlotMotion ReadSlot(Merged merged, RigSlot slot) => new(
        InView(slot, slot.Part, merged.View),
        ReadKeys(merged, $"{slot.Name}.sprite", value => InView(slot, value.Text(), merged.View)),
        ReadKeys(merged, $"{slot.Name}.alpha", value => value.GetSingle()),
        ReadKeys(merged, $"{slot.Name}.color", value => Color.Parse(value.Text())));

    private static (float, float)[] ReadSpans(Merged merged, string hitbox) =>
        merged.Timelines.TryGetValue($"{hitbox}.on", out var timeline)
            ? [.. timeline.Keys.EnumerateArray().Select(span => (timeline.Share(span[0]), timeline.Share(span[1])))]
            : [];

    private static Keyframe<T>[] ReadKeys<T>(Merged merged, string name, Func<JsonElement, T> readValue)
    {
        if (!merged.Timelines.TryGetValue(name, out var timeline))
            return [];
        // A bare value instead of a key list holds for the whole animation.
        if (timeline.Keys.ValueKind != JsonValueKind.Array)
            return [new Keyframe<T>(0, readValue(timeline.Keys), Ease.Step)];

        var keys = new Keyframe<T>[timeline.Keys.GetArrayLength()];
        var count = 0;
        foreach (var key in timeline.Keys.EnumerateArray())
        {
            var ease = Ease.InOutSine;
            // TryParse also accepts numbers, such as "99", so the result must be checked against
            // the defined eases.
            if ((key.GetArrayLength() > 2 && !Enum.TryParse(key[2].Text(), ignoreCase: true, out ease))
                || !Enum.IsDefined(ease))
            {
                throw new FormatException($"{name}: no ease \"{key[2]}\"");
            }

            keys[count] = new Keyframe<T>(timeline.Share(key[0]), readValue(key[1]), ease);
            // Sampling stops at the first key later than the asked time, so it needs ascending
            // keys. Equal times are allowed and make a jump to the later key's value.
            if (count > 0 && keys[count].At < keys[count - 1].At)
                throw new FormatException($"{name}: the keys are out of order");
            count++;
        }

        return keys;
    }

    private sealed record Timeline(JsonElement Keys, float Duration)
    {
        public float Share(JsonElement time) => time.GetSingle() / Duration;
    }

    private sealed class Merged
    {
        public string? View { get; set; }

        public float? Duration { get; set; }

        public Dictionary<string, Timeline> Timelines { get; } = [];
    }
}
