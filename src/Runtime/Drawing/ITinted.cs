namespace Orvane.Runtime;

/// <summary>Something whose picture is multiplied by a colour.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
