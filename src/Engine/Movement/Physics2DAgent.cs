namespace Orvane;

/// <summary>An agent that moves a body in the scene by setting its position.</summary>
public sealed class Physics2DAgent(SceneObject body, float speed) : ObserverManager<AgentObserver>, IAgent
{
    public float Speed => speed;

    public Vector2 Position
    {
        get => body.Position;
        set => body.Position = value;
    }

    public MoveDirection? Direction
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            DispatchEvent(observer => observer.OnDirectionChanged?.Invoke());
        }
    }
}
