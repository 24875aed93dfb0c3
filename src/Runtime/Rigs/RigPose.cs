namespace Orvane.Runtime;

/// <summary>A rig at one moment: where its bones are and what its slots show, in picture units, y downwards.</summary>
public sealed class RigPose
{
    private readonly Placement[] _placements;
    private readonly Matrix3x2[] _bones;
    private readonly string[] _parts;
    private readonly Color[] _colors;
    private readonly bool[] _hitboxes;
    private bool _isSolved;

    public RigPose(RigData data)
    {
        Data = data;
        _placements = new Placement[data.Bones.Count];
        _bones = new Matrix3x2[data.Bones.Count];
        _parts = new string[data.Slots.Count];
        _colors = new Color[data.Slots.Count];
        _hitboxes = new bool[data.Hitboxes.Count];
        Reset();
    }

    public RigData Data { get; }

    /// <summary>Returns to the rest pose, seen from the front.</summary>
    public void Reset()
    {
        for (var i = 0; i < _placements.Length; i++)
            _placements[i] = Data.Bones[i].Rest;
        for (var i = 0; i < _parts.Length; i++)
            (_parts[i], _colors[i]) = (Data.Slots[i].Part, Data.Slots[i].Color);
        for (var i = 0; i < _hitboxes.Length; i++)
            _hitboxes[i] = !Data.Hitboxes[i].IsWeapon;
        _isSolved = false;
    }

    /// <summary>Lays an animation, <paramref name="time"/> seconds in, over the pose.</summary>
    public void Apply(RigAnimation animation, float time)
    {
        var at = time / animation.Duration;
        for (var i = 0; i < _placements.Length; i++)
        {
            if (animation.Bones[i] is { } motion)
                _placements[i] = motion.Apply(Data.Bones[i].Rest, at);
        }

        for (var i = 0; i < _parts.Length; i++)
        {
            var motion = animation.Slots[i];
            _parts[i] = motion.PartAt(at);
            _colors[i] = motion.ColorAt(at, _colors[i]);
        }

        for (var i = 0; i < _hitboxes.Length; i++)
        {
            foreach (var (from, to) in animation.Hitboxes[i])
                _hitboxes[i] |= at >= from && at < to;
        }

        _isSolved = false;
    }

    /// <summary>The part that a slot shows (see <see cref="RigData.SpriteNames"/>); empty for none.</summary>
    public string Part(int slot) => _parts[slot];

    public Color SlotColor(int slot) => _colors[slot];

    /// <summary>From a slot's picture, with its pivot at the origin, to the rig.</summary>
    public Matrix3x2 SlotMatrix(int slot) => Data.Slots[slot].Placement.ToMatrix() * BoneMatrix(Data.Slots[slot].Bone);

    public bool IsHitboxOn(int hitbox) => _hitboxes[hitbox];

    public (Vector2 Center, float Radius) Hitbox(int hitbox)
    {
        var box = Data.Hitboxes[hitbox];
        var bone = BoneMatrix(box.Bone);
        return (Vector2.Transform(box.Offset, bone), box.Radius * MathF.Sqrt(MathF.Abs(bone.GetDeterminant())));
    }

    private Matrix3x2 BoneMatrix(int bone)
    {
        if (!_isSolved)
        {
            _bones[0] = _placements[0].ToMatrix();
            for (var i = 1; i < _bones.Length; i++)
                _bones[i] = _placements[i].ToMatrix() * _bones[Data.Bones[i].Parent];
            _isSolved = true;
        }

        return _bones[bone];
    }
}
