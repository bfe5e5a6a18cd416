namespace Quorvane.Engine.Content;

/// <summary>Content that checks itself once loaded.</summary>
public interface IValidated
{
    /// <exception cref="InvalidDataException">Says what is wrong; the loader adds the file and line.</exception>
    void Validate();
}
