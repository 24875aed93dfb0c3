namespace App;

/// <summary>A camera that is stepped right after the hero has moved.</summary>
public interface ICamera
{
    void Process(Character character, float delta);
}
