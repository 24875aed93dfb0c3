namespace Orvane;

/// <summary>One stage of the entity manager's step.</summary>
public interface IActivity
{
    void ProcessUpdate(float delta);
}
