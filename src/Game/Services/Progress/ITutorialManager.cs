namespace App;

/// <summary>Remembers which steps of the tutorial are done.</summary>
[Service(typeof(ITutorialManager))]
public interface ITutorialManager
{
    Task Initialize();

    bool IsCompleted(TutorialFlag flag);

    void Completed(TutorialFlag flag);
}
