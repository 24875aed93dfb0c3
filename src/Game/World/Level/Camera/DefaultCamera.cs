namespace App;

/// <summary>Keeps the hero exactly in the middle of the view.</summary>
public sealed class DefaultCamera(Camera camera) : ICamera
{
    public void Process(Character character, float delta) =>
        camera.Object.WorldPosition = character.Object.WorldPosition;
}
