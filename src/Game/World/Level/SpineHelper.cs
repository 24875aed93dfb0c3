namespace App;

/// <summary>Drives one rig: its skin, the way it faces and the animation on its first track.</summary>
public sealed class SpineHelper(Rig animation)
{
    /// <summary>The skin last asked for. One that the skeleton lacks changes nothing until a skeleton has it.</summary>
    public string? Skin
    {
        get;
        set
        {
            field = value;
            ApplySkin();
        }
    }

    /// <summary>Negative to mirror the figure.</summary>
    public float ScaleX
    {
        get => animation.Scale.X;
        set => animation.Scale = animation.Scale with { X = value };
    }

    /// <summary>Figures are drawn looking left, so only a walk to the right mirrors them.</summary>
    public void Face(MoveDirection direction) => ScaleX = direction switch
    {
        MoveDirection.Right => -1,
        MoveDirection.Left or MoveDirection.Up or MoveDirection.Down => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    public void Play(string name, bool loop, Action? completeCallback = null) =>
        animation.Play(name, loop, completeCallback);

    /// <summary>Swaps the skeleton, and carries on with the same skin and animation from the same moment.</summary>
    public void SetData(RigData data)
    {
        var playing = animation.Track();
        animation.Data = data;
        ApplySkin();
        if (playing is not null)
            animation.Play(playing.Animation.Name, playing.IsLooping).Time = playing.Time;
    }

    private void ApplySkin()
    {
        if (animation.Data.Skins.Any(skin => skin.Name == Skin))
            animation.Skin = Skin;
    }
}
