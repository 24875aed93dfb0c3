using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The fields that the game reads of an SDL event. Which of them mean anything depends on the type.</summary>
[StructLayout(LayoutKind.Explicit)]
internal struct SdlEvent
{
    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(12)] public byte FirstTextByte;
    [FieldOffset(16)] public int Scancode;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(16)] public int WheelX;
    [FieldOffset(20)] public int WheelY;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        FocusLost = 13,
    }
}
