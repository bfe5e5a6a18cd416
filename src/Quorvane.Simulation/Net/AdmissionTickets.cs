using System.Security.Cryptography;

namespace Quorvane.Simulation.Net;

/// <summary>
/// The secret that this player draws for each match server and sends with every request to it. The server binds the hero
/// to the first one, so that a return to the hero needs it, while the id that every client can read does not suffice.
/// </summary>
public static class AdmissionTickets
{
    private const int TicketBytes = 24;

    private static readonly Dictionary<string, string> ByServer = [];

    static AdmissionTickets() => World.OnReset(ByServer.Clear);

    /// <summary>Kept while the process lives, for a return to the same server.</summary>
    public static string For(string server)
    {
        if (!ByServer.TryGetValue(server, out var ticket))
            ByServer[server] = ticket = Convert.ToBase64String(RandomNumberGenerator.GetBytes(TicketBytes));

        return ticket;
    }

    /// <summary>Takes the ticket that this player drew in another process.</summary>
    public static void Remember(string server, string ticket) => ByServer[server] = ticket;
}
