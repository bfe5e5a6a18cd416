namespace Nelvox.Skarvel;

/// <summary>An asset that owns one service, made on first use.</summary>
public abstract class BaseServiceBox<T> : Asset
    where T : class
{
    private T? _service;

    public T Service => _service ??= CreateService();

    protected abstract T CreateService();
}
