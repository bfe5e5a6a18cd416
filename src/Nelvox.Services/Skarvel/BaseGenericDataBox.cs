namespace Nelvox.Skarvel;

/// <summary>An asset that owns one piece of data, kept as JSON in the device preference named by its id.</summary>
public abstract class BaseGenericDataBox : Asset
{
    /// <summary>Names the saved data. A box whose asset gives none draws one, and does not find its data after a restart.</summary>
    [Authored, ReadOnly] private string _id = IdGenerator.NewId();

    private IData? _data;

    public event Action? DataUpdated;

    public string Id => _id;

    public bool IsDataInitialized => _data is not null;

    public IData GenericData
    {
        get
        {
            InitializeData();
            return _data!;
        }
    }

    public string JsonData => DataToJson(GenericData);

    public void InitializeData()
    {
        if (_data is null)
            LoadData();

        _data ??= CreateIData();
    }

    public void LoadData()
    {
        if (Preferences.GetString(_id) is not { Length: > 0 } text)
            return;

        try
        {
            _data = DataFromJson(text);
        }
        catch (Exception error)
        {
            EngineConsole.Error($"BaseGenericDataBox LoadData Error: {error.Message}");
        }
    }

    public void SaveData()
    {
        Preferences.SetString(_id, DataToJson(_data));
        Preferences.Save();
    }

    public virtual void UpdateData(IData? value)
    {
        if (value is null)
            return;

        _data = value;
        SaveData();
        NotifyDataUpdated();
    }

    public virtual void UpdateDataFromJson(string json) => UpdateData(DataFromJson(json));

    public void NotifyDataUpdated() => DataUpdated?.Invoke();

    protected abstract IData CreateIData();

    protected abstract string DataToJson(IData? data);

    protected abstract IData? DataFromJson(string json);
}
