namespace Quorvane.Engine.Worlds;

/// <summary>A loaded template together with the root entities that were made while it was the active scene.</summary>
public sealed class Scene
{
    internal Scene(string name, Entity root)
    {
        Name = name;
        Root = root;
    }

    public string Name { get; }

    public Entity Root { get; }
}
