/*
 * Gives the flows short names for the parts of the LevelPlay they share, reached through it at
 * each use.
 */
namespace App;

/// <summary>Base of the level screen's flows.</summary>
internal abstract class LevelFlow(LevelPlay play)
{
    protected LevelPlay Play => play;

    protected LevelScene Screen => play.Screen;

    protected LevelView View => Screen.View;

    protected SceneObject Canvas => Screen.Object;

    protected static T Service<T>() where T : class => ServiceLocator.Instance.Resolve<T>();
}
