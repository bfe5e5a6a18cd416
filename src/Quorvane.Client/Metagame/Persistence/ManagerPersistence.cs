namespace Quorvane.Client.Metagame.Persistence;

/// <summary>Owns the six stored documents. They are saved on pause, on quit and at the end of any frame that asked for it.</summary>
public sealed class ManagerPersistence : Component
{
    private bool _initialized;
    private bool _saveRequested;

    public ServerModel_Player PlayerData { get; private set; } = null!;

    public ServerModel_PlayerHeroes HeroData { get; private set; } = null!;

    public ServerModel_PlayerChests ChestData { get; private set; } = null!;

    public MetaOnboarding MetaOnboarding { get; private set; } = null!;

    public StarterOfferData OfferData { get; private set; } = null!;

    public SettingsPlayerData SettingsPlayerData { get; private set; } = null!;

    public TestGroupData Tests { get; private set; } = null!;

    public bool HasStarted { get; private set; }

    public void ReloadData()
    {
        Tests = new TestGroupData();
        PersistenceHandler.FinishInterruptedSave();
        PlayerData = ServerModel_Player.Load();
        HeroData = ServerModel_PlayerHeroes.Load();
        ChestData = ServerModel_PlayerChests.Load();
        MetaOnboarding = MetaOnboarding.Load();
        OfferData = StarterOfferData.Load();
        SettingsPlayerData = SettingsPlayerData.Load();
        RenderQuality.SetQualityLevel(SettingsPlayerData.GraphicsQuality);
    }

    public void SaveAllData() =>
        PersistenceHandler.SaveTogether([PlayerData, HeroData, ChestData, MetaOnboarding, OfferData, SettingsPlayerData]);

    /// <summary>Saves once when this frame ends: callers of a route still set their onboarding flags after it returns.</summary>
    public void SaveAtEndOfFrame()
    {
        if (_saveRequested)
            return;

        _saveRequested = true;
        StartRoutine(SaveWhenFrameEnds());
    }

    protected override void OnCreate()
    {
        ReloadData();
        _initialized = true;
    }

    protected override void OnStart()
    {
        HasStarted = true;
        SettingsPlayerData.TryAutoRegionUpdate();
    }

    protected override void OnPause(bool paused)
    {
        if (paused && _initialized)
            SaveAllData();
    }

    protected override void OnQuit()
    {
        if (_initialized)
            SaveAllData();
    }

    private IEnumerable<Wait> SaveWhenFrameEnds()
    {
        yield return Wait.EndOfFrame;

        _saveRequested = false;
        SaveAllData();
    }
}
