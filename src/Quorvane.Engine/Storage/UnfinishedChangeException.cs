namespace Quorvane.Engine.Storage;

/// <summary>
/// A change failed after the rename that commits it: it is made, not undone, but not yet wholly in place or on the disk.
/// What a set of files left unfinished is completed by <see cref="AtomicFileSet.Recover"/>, which the next write and the
/// next start run first. Never to be taken for "nothing changed".
/// </summary>
public sealed class UnfinishedChangeException(string changed, Exception cause)
    : IOException($"{changed} is changed, but not yet wholly on the disk: {cause.Message}", cause);
