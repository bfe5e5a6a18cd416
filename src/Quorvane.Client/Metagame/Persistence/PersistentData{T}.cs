namespace Quorvane.Client.Metagame.Persistence;

/// <summary>A document whose file is named after its type. Its settable properties and <see cref="StoredAttribute"/> fields are stored.</summary>
public abstract class PersistentData<T> : PersistentData
    where T : PersistentData<T>, new()
{
    public override string DocumentName => typeof(T).Name;

    public override void Save() => PersistenceHandler.SaveData(this, DocumentName);

    /// <summary>The stored document, or the defaults when there is none to read.</summary>
    public static T Load() => PersistenceHandler.LoadData<T>(typeof(T).Name) ?? CreateDefault();

    public static T CreateDefault()
    {
        var document = new T();
        document.OnDeserializing();
        return document;
    }

    /// <summary>Sets the defaults. It also runs before a file is read, so a field the file lacks keeps its default.</summary>
    protected abstract void OnDeserializing();
}
