namespace Nelvox.Sorbel.Library;

/// <summary>Why a request failed.</summary>
/// <param name="Buffer">With <see cref="ReturnCode.ServerError"/>, the server's error record.</param>
/// <param name="TransportCode">The socket's error number, or 0.</param>
public sealed record SorbelBindingError(ReturnCode Code, byte[] Buffer, int TransportCode = 0);
