namespace Orvane;

/// <summary>
/// Marks a member that the injection pass with the same tag fills:
/// <c>[Inject] private readonly IAudioManager _audioManager = null!;</c>
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class InjectAttribute(string tag = "") : Attribute
{
    public string Tag { get; } = tag;
}
