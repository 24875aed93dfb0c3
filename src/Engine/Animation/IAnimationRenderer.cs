namespace Orvane;

/// <summary>Shows an animated figure, whose skins and animations are chosen by id.</summary>
public interface IAnimationRenderer
{
    /// <summary>Returns whether the renderer accepted the id. None or an empty id takes the skin off.</summary>
    bool SetSkin(string? id);

    void SetDirection(MoveDirection? direction);

    void PlayAnimation(string id);

    void ClearAnimation(string id);

    /// <summary>Makes the figure move only in jumps of this length, on the time given to ProcessUpdate.</summary>
    void SetUpdateInterval(float interval);

    void ProcessUpdate(float delta);
}
