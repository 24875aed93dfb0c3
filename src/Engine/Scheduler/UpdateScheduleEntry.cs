namespace Orvane.Internal;

/// <summary>Fires in every pass with the step time.</summary>
internal sealed class UpdateScheduleEntry(IScheduleManager manager, int id, Action<float> action)
    : BaseScheduleEntry(manager, id)
{
    protected override void Step(float delta) => action(delta);
}
