/*
 * Keeps no flag of its own: the state is read back from the name of the shown sprite.
 */
namespace App;

/// <summary>The picture of a sliding switch.</summary>
public sealed class SwitchImage() : Image(Off)
{
    private const string On = "ui/switch-on";
    private const string Off = "ui/switch-off";

    public bool IsOn
    {
        get => Sprite?.Name == On;
        set => Sprite = Host.Current.Assets.Sprite(value ? On : Off);
    }
}
