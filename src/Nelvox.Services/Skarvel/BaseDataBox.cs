/*
 * Seals the base class's untyped hooks and routes them to typed ones that a subclass supplies.
 */
namespace Nelvox.Skarvel;

/// <summary>A data box whose content has a known type.</summary>
public abstract class BaseDataBox<T> : BaseGenericDataBox
    where T : class, IData
{
    public T Data => (T)GenericData;

    protected sealed override IData CreateIData() => CreateData();

    /// <summary>
    /// An empty text stands for no data: LoadData skips it, and the next read creates fresh data.
    /// </summary>
    protected sealed override string DataToJson(IData? data) => data is null ? "" : ToJson((T)data);

    protected sealed override IData? DataFromJson(string json) => FromJson(json);

    protected abstract T CreateData();

    protected abstract string ToJson(T data);

    protected abstract T? FromJson(string json);
}
