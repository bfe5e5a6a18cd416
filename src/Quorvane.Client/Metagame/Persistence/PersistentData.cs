namespace Quorvane.Client.Metagame.Persistence;

/// <summary>A document that is stored whole in one file.</summary>
public abstract class PersistentData
{
    /// <summary>The name of its file in the data folder, without the extension.</summary>
    public abstract string DocumentName { get; }

    /// <summary>Saves this document alone; <see cref="ManagerPersistence.SaveAllData"/> saves all six as one change.</summary>
    public abstract void Save();
}
