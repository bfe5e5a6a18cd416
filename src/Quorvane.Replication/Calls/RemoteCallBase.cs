namespace Quorvane.Replication.Calls;

/// <summary>A remote call of any number of arguments, as the receiving side sees it.</summary>
public abstract class RemoteCallBase
{
    private protected RemoteCallBase(CallSite site) => Site = site;

    internal CallSite Site { get; }

    /// <summary>Decodes every argument, then runs the handler.</summary>
    internal abstract void Receive(NetworkReader reader);
}
