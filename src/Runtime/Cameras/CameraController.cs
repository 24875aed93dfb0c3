namespace Orvane.Runtime;

/// <summary>
/// Makes the <see cref="Camera"/> on its object follow targets, and shakes it. It moves only when told to.
/// </summary>
public sealed class CameraController : Component, IUpdatable
{
    private readonly List<SceneObject> _targets = [];
    private readonly List<ICameraDeltaHook> _hooks = [];
    private CameraShake _shake;
    private float _shakeTime;
    private int _swing;
    private float _swingAngle;

    public Camera Camera => field ??= Object.Get<Camera>();

    public IReadOnlyList<SceneObject> Targets => _targets;

    /// <summary>Where the camera stands relative to its targets.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The seconds in which the camera covers about two thirds of the way to its targets.</summary>
    public float Smoothness { get; init; } = 0.12f;

    /// <summary>Scales every shake.</summary>
    public float ShakeScale { get; init; } = 1;

    public bool Follows(SceneObject target) => _targets.Contains(target);

    public void AddTarget(SceneObject target) => _targets.Add(target);

    public void RemoveAllTargets() => _targets.Clear();

    /// <summary>Adding a hook that is already there changes nothing.</summary>
    public void AddHook(ICameraDeltaHook hook)
    {
        if (!_hooks.Contains(hook))
            _hooks.Insert(_hooks.FindLastIndex(other => other.Order <= hook.Order) + 1, hook);
    }

    public void RemoveHook(ICameraDeltaHook hook) => _hooks.Remove(hook);

    /// <summary>Jumps as near to the targets as the hooks allow.</summary>
    public void CenterOnTargets() => Approach(1, 0);

    public void Move(float deltaTime) => Approach(Catching(deltaTime, Smoothness), deltaTime);

    /// <summary>Takes the place of any shake still running, so a chain of blasts is no wilder than one.</summary>
    public void Shake(in CameraShake shake)
    {
        (_shake, _shakeTime, _swing) = (shake, 0, 0);
        _swingAngle = shake.InitialAngle >= 0 ? shake.InitialAngle : Host.Current.Random.NextSingle() * 360;
    }

    void IUpdatable.Update(float delta)
    {
        var (offset, roll) = (Vector2.Zero, 0f);
        if (_shakeTime < _shake.Duration)
        {
            var progress = _shakeTime / _shake.Duration;
            for (; _swing < (int)(progress * _shake.Vibrato); _swing++)
                _swingAngle += 180 * (1 + _shake.Randomness * (Host.Current.Random.NextSingle() * 2 - 1));

            // Only the signs count, so a shake along one axis is as strong whatever angle it starts at.
            var (sin, cos) = float.SinCosPi(_swingAngle / 180);
            var direction = new Vector2(float.CopySign(1, cos), float.CopySign(1, sin));
            offset = direction * _shake.Strength * ((1 - progress) * ShakeScale);
            roll = direction.X * _shake.Roll * (1 - progress) * ShakeScale;
            _shakeTime += delta;
        }

        var catching = Catching(delta, _shake.Smoothness);
        Camera.ShakeOffset = Vector2.Lerp(Camera.ShakeOffset, offset, catching);
        Camera.ShakeRoll = float.Lerp(Camera.ShakeRoll, roll, catching);
        if (offset == Vector2.Zero && Camera.ShakeOffset.Length() + MathF.Abs(Camera.ShakeRoll) < 1e-3f)
            (Camera.ShakeOffset, Camera.ShakeRoll) = (Vector2.Zero, 0);
    }

    private static float Catching(float seconds, float lag) => lag > 0 ? 1 - MathF.Exp(-seconds / lag) : 1;

    private void Approach(float share, float deltaTime)
    {
        if (_targets.Count == 0)
            return;

        var sum = Vector2.Zero;
        foreach (var target in _targets)
            sum += target.WorldPosition;

        var delta = (sum / _targets.Count + Offset - Object.WorldPosition) * share;
        foreach (var hook in _hooks)
            delta = hook.AdjustDelta(deltaTime, delta);
        Object.Position += delta;
    }
}
