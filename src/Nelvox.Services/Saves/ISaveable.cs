namespace Nelvox.Saves;

/// <summary>A game object that stores itself in a save document.</summary>
public interface ISaveable
{
    SaveValue Save(SaveDocument document);

    void Load(SaveValue value, SaveDocument document);
}
