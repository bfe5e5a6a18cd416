namespace Nelvox;

/// <summary>Holds the object manager that modules use.</summary>
public static class EngineObjectManager
{
    public static IEngineObjectManager Default { get; } = new DefaultEngineObjectManager();
}
