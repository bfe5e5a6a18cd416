namespace Nelvox.Bridge;

/// <summary>A component that takes the messages platform libraries address to its entity's name.</summary>
public interface IBridgeReceiver
{
    /// <summary>Returns false for a message it does not know.</summary>
    bool Receive(string message, string argument);
}
