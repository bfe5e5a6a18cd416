namespace Nelvox.Sorbel;

/// <summary>Why a connection failed or was lost.</summary>
public sealed record NetworkError(string Error, string Description);
