namespace App;

/// <summary>A live view of one skin, as the skin screen shows it.</summary>
public interface ISkinInfo
{
    /// <summary>The id of the skin's inventory item.</summary>
    string Id { get; }

    string Name { get; }

    /// <summary>The price in gold.</summary>
    int Cost { get; }

    bool IsOwned { get; set; }

    bool IsSelected { get; }
}
