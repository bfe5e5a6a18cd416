namespace Quorvane.Engine.Input;

/// <summary>A dialog that Escape reaches before any button beneath it.</summary>
public interface IBackLayer
{
    /// <summary>Closes the dialog, or does nothing where it must be answered.</summary>
    void GoBack();
}
