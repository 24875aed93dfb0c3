namespace Harness;

public sealed partial class TestGame
{
    /// <summary>Opens the main menu, and waits until the fade has lifted.</summary>
    public TestGame OpenMenu()
    {
        Await(Service<ISceneManager>().OpenMenu());
        return this;
    }
}
