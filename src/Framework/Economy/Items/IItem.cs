namespace Orvane;

/// <summary>Anything the economy counts or sells. Ids are compared exactly.</summary>
public interface IItem
{
    string Id { get; }

    string Name { get; }

    string Description { get; }
}
