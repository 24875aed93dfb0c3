namespace App;

/// <summary>The latch of one on-screen hero button: a tap sets it, and whoever acts on the tap clears it.</summary>
public interface IButtonController
{
    ButtonControllerType Type { get; }

    bool IsPressed { get; set; }
}

/// <summary>The hero's four buttons.</summary>
public enum ButtonControllerType
{
    Bomb,
    Shield,
    ThroughBomb,
    ThroughSoftBlock,
}
