namespace Quorvane.Server;

/// <summary>
/// Drains a server whose supervisor has died. The backend keeps the write end of the server's standard input open for
/// as long as it lives, so the end of that input means it is gone, however it ended: a server it left behind would hold
/// its UDP port and go on reporting a room that nobody supervises.
/// </summary>
public static class SupervisorWatch
{
    public const string Variable = "SUPERVISED";

    public static void Start(Func<string, string?> environment, Action onSupervisorGone)
    {
        if (environment(Variable) != "true")
            return;

        new Thread(() => AwaitEnd(onSupervisorGone)) { IsBackground = true, Name = nameof(SupervisorWatch) }.Start();
    }

    private static void AwaitEnd(Action onSupervisorGone)
    {
        using var input = Console.OpenStandardInput();
        var buffer = new byte[64];
        try
        {
            while (input.Read(buffer) > 0)
            {
            }
        }
        catch (IOException)
        {
        }

        LogUtils.Log("The supervising backend is gone: the server stops once its match has ended.");
        onSupervisorGone();
    }
}
