using System.Text;

namespace Quorvane.Engine.Input;

/// <summary>The keyboard as one frame sees it. The host reports changes at any time; they show in the next frame.</summary>
public static class Keyboard
{
    public const char BackspaceCharacter = '\b';
    public const char EnterCharacter = '\n';

    private static readonly StringBuilder PendingText = new();
    private static KeyChanges _pending;
    private static KeyChanges _frame;

    /// <summary>What was typed for this frame, with Backspace and Enter in their places as control characters.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Whether a text field has the focus, so that the host should compose and report text.</summary>
    public static bool WantsText => TextField.Focused != null;

    public static bool IsHeld(Key key) => (_frame.Held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (_frame.Pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (_frame.Released & Bit(key)) != 0;

    /// <summary>Reports a key going down. A repeat while it is held only affects typing.</summary>
    public static void Press(Key key)
    {
        _pending.Pressed |= Bit(key) & ~_pending.Held;
        _pending.Held |= Bit(key);
        if (key == Key.Backspace)
            PendingText.Append(BackspaceCharacter);
        else if (key == Key.Enter)
            PendingText.Append(EnterCharacter);
    }

    public static void Release(Key key)
    {
        _pending.Released |= Bit(key) & _pending.Held;
        _pending.Held &= ~Bit(key);
    }

    public static void ReleaseAll()
    {
        _pending.Released |= _pending.Held;
        _pending.Held = 0;
    }

    public static void Type(string text) => PendingText.Append(text);

    internal static void BeginFrame()
    {
        _frame = _pending;
        _pending = new KeyChanges { Held = _frame.Held };
        Typed = PendingText.ToString();
        PendingText.Clear();
    }

    internal static void Reset()
    {
        _pending = _frame = default;
        Typed = "";
        PendingText.Clear();
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private struct KeyChanges
    {
        public ulong Held;
        public ulong Pressed;
        public ulong Released;
    }
}
