using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Engine.Content;

/// <summary>An authored tree of entities to make copies of. It is built when first used.</summary>
public sealed class Template : Asset
{
    private readonly ContentNode _source;
    private Entity? _prototype;
    private Guid? _id;

    internal Template(ContentNode source) => _source = source;

    /// <summary>Derived from the name, so it is the same in every process.</summary>
    public Guid Id => _id ??= new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(Name)).AsSpan(0, 16));

    /// <summary>The dormant tree that copies are made from. Read it; do not change it.</summary>
    public Entity Prototype => _prototype ??= TemplateBuilder.Build(Name[(Name.LastIndexOf('/') + 1)..], _source);

    /// <summary>Makes a copy with the authored pose, relative to <paramref name="parent"/>.</summary>
    public Entity Instantiate(Entity? parent = null) => Copy(parent).Wake();

    /// <summary>Makes a copy that already has the given world pose when its creation hooks run.</summary>
    public Entity Instantiate(Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        var entity = Copy(parent);
        entity.Transform.Position = position;
        entity.Transform.Rotation = rotation;
        return entity.Wake();
    }

    private Entity Copy(Entity? parent)
    {
        var entity = TreeCopier.Copy(Prototype, parent);
        entity.Template = this;
        return entity;
    }
}
