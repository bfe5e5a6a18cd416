/*
 * Turns keys and clicks into xdotool commands, each a process of its own, which run one after
 * another in the background. The field _queue holds the last task of that chain, and Dispose waits
 * for it so that commands already sent still run. Send replaces the field without a lock, so calls
 * belong on one thread.
 */
using System.Diagnostics;

namespace Quorvane.WindowKit;

/// <summary>Presses real keys and clicks, through the display server.</summary>
internal sealed class X11Hands : IDisposable
{
    private const string Window = "search --name Quorvane";

    private readonly HashSet<Key> _held = [];
    private Task _queue = Task.CompletedTask;

    public void Focus() => Send($"{Window} windowfocus");

    public void Hold(Key key, bool held)
    {
        // Add and Remove return true only on a change, so holding a key on every look sends a
        // single keydown.
        if (held ? _held.Add(key) : _held.Remove(key))
            Send($"{(held ? "keydown" : "keyup")} {NameOf(key)}");
    }

    public void Press(Key key) => Send($"key {NameOf(key)}");

    /// <summary>
    /// Polar coordinates start from the middle of the window, and %1 is the first window that the
    /// search found.
    /// </summary>
    public void ClickTheMiddle() => Send($"{Window} mousemove --window %1 --polar 0 0 click 1");

    public void Dispose() => _queue.Wait();

    private static string NameOf(Key key) => key.ToString().ToLowerInvariant();

    /// <summary>Commands keep their order without holding up the frame.</summary>
    private void Send(string command) => _queue = _queue.ContinueWith(
        _ =>
        {
            using var process = Process.Start("xdotool", command);
            process.WaitForExit();
        },
        TaskScheduler.Default);
}
