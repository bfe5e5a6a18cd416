namespace Quorvane.Replication.Calls;

/// <summary>Who sends a remote call and who runs it.</summary>
internal enum CallKind
{
    Command,
    ToAll,
    ToOne,
}
