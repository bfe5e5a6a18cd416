namespace Quorvane.Engine.Content;

/// <summary>A value with a written form of its own. Copies of a template share it, so a class must be immutable.</summary>
public interface IAuthoredValue<TSelf>
    where TSelf : IAuthoredValue<TSelf>
{
    static abstract TSelf Read(ContentNode node);
}
