namespace Orvane.Runtime;

/// <summary>A cut-out skeleton as authored, in picture units with y downwards. Shared by all who play it.</summary>
public sealed class RigData
{
    public required string Name { get; init; }

    /// <summary>The sheet that supplies the parts which the current skin lacks.</summary>
    public required string? Sheet { get; init; }

    public required IReadOnlyList<RigSkin> Skins { get; init; }

    /// <summary>The root first, and every other bone after its parent.</summary>
    public required IReadOnlyList<RigBone> Bones { get; init; }

    /// <summary>In drawing order.</summary>
    public required IReadOnlyList<RigSlot> Slots { get; init; }

    public required IReadOnlyList<RigHitbox> Hitboxes { get; init; }

    public required IReadOnlyDictionary<string, RigAnimation> Animations { get; init; }

    public string File => FileOf(Name);

    public static string FileOf(string name) => $"rigs/{name}.json";

    public RigSkin Skin(string name)
    {
        for (var i = 0; i < Skins.Count; i++)
        {
            if (Skins[i].Name == name)
                return Skins[i];
        }

        throw new ContentException(File, $"no skin \"{name}\"");
    }

    public RigAnimation Animation(string name) =>
        Animations.GetValueOrDefault(name) ?? throw new ContentException(File, $"no animation \"{name}\"");

    /// <summary>The full sprite names that may stand for a part, the preferred one first.</summary>
    public IEnumerable<string> SpriteNames(RigSkin? skin, string part)
    {
        if (part.StartsWith('/'))
        {
            yield return part[1..];
            yield break;
        }

        if (skin is not null)
            yield return $"{skin.Sheet}/{part}";
        if (Sheet is not null)
            yield return $"{Sheet}/{part}";
    }

    /// <summary>Every part that some animation can show.</summary>
    public IEnumerable<(RigSlot Slot, string Part)> Parts() => Animations.Values
        .SelectMany(animation => animation.Slots.SelectMany(
            (motion, i) => motion.Parts.Select(part => (Slot: Slots[i], Part: part))))
        .Where(entry => entry.Part.Length > 0)
        .Distinct();

    /// <summary>Refuses the rig unless every skin has a picture for every part that is not optional.</summary>
    public void CheckSprites(Func<string, bool> exists)
    {
        foreach (var (slot, part) in Parts().Where(entry => !entry.Slot.IsOptional))
        {
            foreach (var skin in Skins.DefaultIfEmpty())
            {
                var names = SpriteNames(skin, part).ToList();
                if (names.Any(exists))
                    continue;

                throw new ContentException(File, $"slot \"{slot.Name}\" finds no sprite {string.Join(" or ", names)}");
            }
        }
    }
}

/// <summary>An outfit: a sheet whose parts take the place of the rig's own.</summary>
public sealed record RigSkin(string Name, string Sheet);

/// <summary>A joint. <paramref name="Parent"/> is an index into the rig's bones, or -1 for the root.</summary>
public sealed record RigBone(string Name, int Parent, Placement Rest);

/// <summary>A place for one picture on a bone.</summary>
public sealed record RigSlot(
    string Name, int Bone, string Part, Placement Placement, Color Color, string[] Views, bool IsOptional);

/// <summary>A circle that rides on a bone. A weapon is on only when the playing animation says so.</summary>
public sealed record RigHitbox(string Name, int Bone, Vector2 Offset, float Radius, bool IsWeapon);

/// <summary>Where a bone or slot stands in its parent. The rotation is in degrees.</summary>
public readonly record struct Placement(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static Placement Identity => new(Vector2.Zero, 0, Vector2.One);

    public Matrix3x2 ToMatrix()
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
    }
}
