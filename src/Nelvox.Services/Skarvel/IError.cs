namespace Nelvox.Skarvel;

/// <summary>A failure that a service or a connection reports.</summary>
public interface IError
{
    string Code { get; }

    string Message { get; }
}
