namespace Nelvox.Sorbel;

/// <summary>The form in which a server writes its records.</summary>
public enum SorbelSerializer
{
    Json = 0,
    Protobuf = 1,
}
