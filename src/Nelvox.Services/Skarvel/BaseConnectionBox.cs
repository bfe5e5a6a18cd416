namespace Nelvox.Skarvel;

/// <summary>An asset that owns one connection, made on first use.</summary>
public abstract class BaseConnectionBox : Asset
{
    private IConnection? _connection;

    public IConnection Connection => _connection ??= CreateConnection();

    protected abstract IConnection CreateConnection();
}
