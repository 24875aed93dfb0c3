namespace Orvane.Runtime;

/// <summary>
/// A component that hears of the overlaps of every collider on its own object. An overlap that ends because one side is
/// deactivated is forgotten without a report.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider own, Collider other);

    void OnTriggerExit(Collider own, Collider other)
    {
    }
}
