/*
 * Names result codes as compile-time constants, which lets ParseError use them as switch patterns;
 * a value computed at run time could not stand there.
 */
namespace Quorvane.Client.Metagame.Requests;

/// <summary>The backend's result codes.</summary>
public static class SorbelCodes
{
    public const string OK = "ZEK-200";
    public const string CREATED = "ZEK-201";
    public const string NOT_FOUND = "ZEK-404";
    public const string TIMEOUT = "ZEK-408";
    public const string CONFLICT = "ZEK-409";
    public const string CANNOT_AUTHORIZE = "ZEK-400";
    public const string PRECONDITION_FAILED = "ZEK-412";
    public const string NEED_UPDATE = "ZEK-010";
    public const string MAINTENANCE = "ZEK-503";
}
