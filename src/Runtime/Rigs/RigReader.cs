/*
 * Turns a rig's JSON, together with the files it includes, into one RigData. Read makes a fresh
 * reader for each call, Collect gathers the raw elements by name, and Build converts them once
 * everything is merged. Bones are converted first, because slots and hitboxes refer to them by
 * index. The sheet and the skins are taken from the requested rig alone, not from its includes.
 */
using System.Text.Json;

namespace Orvane.Runtime;

/// <summary>Reads the rig files described in <c>docs/art-formats.md</c>.</summary>
public sealed class RigReader
{
    private const string Root = "root";

    private readonly Func<string, string> _readFile;
    /// <summary>
    /// The files being read right now, from the rig down to the current include. A name leaves when
    /// its file is done, so two files may include the same third one, and only a cycle is refused.
    /// </summary>
    private readonly HashSet<string> _open = [];
    /// <summary>
    /// Setting a name that is already present replaces the value but keeps its place. An overridden
    /// bone therefore still needs its parent before the position where the name first appeared.
    /// </summary>
    private readonly OrderedDictionary<string, JsonElement> _bones = [];
    private readonly OrderedDictionary<string, JsonElement> _slots = [];
    private readonly OrderedDictionary<string, JsonElement> _hitboxes = [];
    private readonly Dictionary<string, AnimationSource> _animations = [];

    private RigReader(Func<string, string> readFile) => _readFile = readFile;

    /// <summary>
    /// Reads the rig <paramref name="name"/>; <paramref name="readFile"/> gives a content file's text.
    /// </summary>
    /// <exception cref="ContentException">The rig, or a file that it includes, is broken.</exception>
    public static RigData Read(string name, Func<string, string> readFile)
    {
        var reader = new RigReader(readFile);
        return reader.Open(name, root =>
        {
            reader.Collect(root, isIncluded: false);
            return reader.Build(name, root);
        });
    }

    private T Open<T>(string name, Func<JsonElement, T> read)
    {
        if (!_open.Add(name))
            throw new FormatException($"\"{name}\" includes itself");

        var file = RigData.FileOf(name);
        // The dictionaries keep elements after this call returns, and a clone stays readable once
        // its JsonDocument is disposed.
        var result = JsonElements.Read(file, _readFile(file), root => read(root.Clone()));
        _open.Remove(name);
        return result;
    }

    private RigReader Collect(JsonElement root, bool isIncluded)
    {
        root.AllowOnly("include", "sheet", "skins", "bones", "slots", "hitboxes", "animations");
        // Includes go first so that later entries win: an "arm" defined here replaces an included
        // "arm" whole, without merging their members.
        foreach (var include in root.Items("include"))
            Open(include.Text(), included => Collect(included, isIncluded: true));

        foreach (var bone in root.Items("bones"))
            _bones[bone.Text("name")] = bone;
        foreach (var slot in root.Items("slots"))
            _slots[slot.Text("name")] = slot;
        foreach (var hitbox in root.Items("hitboxes"))
            _hitboxes[hitbox.Text("name")] = hitbox;
        foreach (var animation in root.Members("animations"))
            _animations[animation.Name] = new AnimationSource(animation.Value, isIncluded);
        return this;
    }

    private RigData Build(string name, JsonElement root)
    {
        // Taking "root" out keeps the loop below from adding it twice, and puts it at index 0
        // wherever the file lists it.
        var rest = _bones.Remove(Root, out var own) ? ReadPlacement(own) : Placement.Identity;
        List<RigBone> bones = [new(Root, -1, rest)];
        foreach (var (boneName, json) in _bones)
        {
            json.AllowOnly("name", "parent", "x", "y", "rotation", "scaleX", "scaleY");
            bones.Add(new RigBone(boneName, FindBone(json, "parent"), ReadPlacement(json)));
        }

        var slots = _slots.Values.Select(json => ReadSlot(json, FindBone(json, "bone"))).ToList();
        var hitboxes = _hitboxes.Values.Select(json => ReadHitbox(json, FindBone(json, "bone"))).ToList();
        // These slots still hold their sprites as written; InView is applied only to the copies
        // that go into the result.
        var animations = new RigAnimationReader(_animations, bones, slots, hitboxes);
        // Animations whose names start with a to z stay out of the result, though the animation
        // reader receives them too: "Walk" is kept, "walk" is not.
        return new RigData
        {
            Name = name,
            Sheet = root.OptionalText("sheet"),
            Skins = [.. root.Members("skins").Select(skin => new RigSkin(skin.Name, skin.Value.Text()))],
            Bones = bones,
            Slots = [.. slots.Select(slot => slot with { Part = RigAnimationReader.InView(slot, slot.Part, null) })],
            Hitboxes = hitboxes,
            Animations = _animations.Keys.Where(key => key is not [>= 'a' and <= 'z', ..])
                .ToDictionary(key => key, animations.Read),
        };

        // Searches only the bones added so far, which guarantees the parent-first order that
        // RigPose relies on. A "hand" listed before its parent "arm" throws, while a missing
        // member means the root, index 0.
        int FindBone(JsonElement json, string member)
        {
            var wanted = json.OptionalText(member) ?? Root;
            var index = bones.FindIndex(bone => bone.Name == wanted);
            return index >= 0
                ? index
                : throw new FormatException($"\"{json.Text("name")}\" needs a bone \"{wanted}\" before it");
        }
    }

    private static RigSlot ReadSlot(JsonElement json, int bone)
    {
        json.AllowOnly(
            "name", "bone", "sprite", "x", "y", "rotation", "scaleX", "scaleY", "color", "alpha", "views", "optional");
        return new RigSlot(
            json.Text("name"),
            bone,
            json.OptionalText("sprite") ?? "",
            ReadPlacement(json),
            Color.Parse(json.OptionalText("color") ?? "#fff").WithAlpha(json.Number("alpha", 1)),
            [.. json.Items("views").Select(view => view.Text())],
            json.Flag("optional"));
    }

    private static RigHitbox ReadHitbox(JsonElement json, int bone)
    {
        json.AllowOnly("name", "bone", "x", "y", "radius", "weapon");
        return new RigHitbox(
            json.Text("name"), bone, ReadPlacement(json).Position, json.Number("radius"), json.Flag("weapon"));
    }

    private static Placement ReadPlacement(JsonElement json) => new(
        new Vector2(json.Number("x"), json.Number("y")),
        json.Number("rotation"),
        new Vector2(json.Number("scaleX", 1), json.Number("scaleY", 1)));
}

/// <summary>
/// IsIncluded describes the definition that won, so it is false once the rig itself redefines an
/// included animation.
/// </summary>
internal readonly record struct AnimationSource(JsonElement Json, bool IsIncluded);
