namespace Orvane;

/// <summary>Progress through the levels of each game mode: what is unlocked, stars, scores and claims.</summary>
[Service(typeof(ILevelManager))]
public interface ILevelManager
{
    Task Initialize();

    ILevelMode GetMode(string mode);
}
