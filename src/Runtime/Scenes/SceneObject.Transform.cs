namespace Orvane.Runtime;

// Everywhere, y grows upwards and angles are degrees counter-clockwise.
public partial class SceneObject
{
    private Matrix3x2 _world;
    private bool _isWorldStale = true;

    /// <summary>Relative to the parent: cells in the world, canvas units on a canvas.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>Adds to the parent's depth. In the world, what has less depth is drawn in front.</summary>
    public float Depth { get; set => Change(ref field, value); }

    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>From this object's space to the world's, or on a canvas to the canvas's.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_isWorldStale)
            {
                var local = new Placement(Position + Origin, Rotation, Scale * ExtraScale).ToMatrix();
                _world = _parent is null ? local : local * _parent.WorldMatrix;
                _isWorldStale = false;
            }

            return _world;
        }
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (_parent?.ToLocal(value) ?? value) - Origin;
    }

    /// <summary>The point of the parent that <see cref="Position"/> is measured from.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    /// <summary>A scale of the object's own making, which leaves <see cref="Scale"/> free for tweens.</summary>
    private protected virtual float ExtraScale => 1;

    /// <summary>
    /// A world or canvas point in this object's space; not a number if the object is scaled to nothing.
    /// </summary>
    public Vector2 ToLocal(Vector2 point)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    /// <summary>Draws the object itself, in its own space. Its children follow.</summary>
    protected internal virtual void Draw(in DrawContext context)
    {
    }

    private protected void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    // Under a stale object everything is stale already, so a moving object pays for its subtree once between reads.
    private void Invalidate()
    {
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        foreach (var component in Components)
            component.OnMoved();
        foreach (var child in Children)
            child.Invalidate();
    }
}
