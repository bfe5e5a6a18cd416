namespace Nelvox.Sorbel.Library;

/// <summary>How a call into the library, or a request, ended.</summary>
public enum ReturnCode
{
    Ok = 0,
    Timeout = -2,
    InvalidJson = -3,
    InvalidArgument = -4,
    InvalidState = -7,
    Reset = -11,
    ServerError = -12,
}
