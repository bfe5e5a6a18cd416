namespace Quorvane.Client.Metagame.Persistence;

/// <summary>A document that is stored whole in one file.</summary>
public abstract class PersistentData
{
    public abstract void Save();
}
