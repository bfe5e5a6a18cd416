namespace Quorvane.Client.Metagame.Persistence;

/// <summary>Owns the six stored documents. They are saved on pause, on quit and at the end of any frame that asked for it.</summary>
public sealed class ManagerPersistence : Component
{
    private const int CannotReadExitCode = 1;
    private const float RetrySeconds = 15;

    private bool _initialized;
    private bool _saveRequested;
    private bool _canSave;
    private bool _retrying;

    // After a restore the backups stay as they are until the first save after it has been made.
    private bool _savingOverRestoredSet;

    public ServerModel_Player PlayerData { get; private set; } = null!;

    public ServerModel_PlayerHeroes HeroData { get; private set; } = null!;

    public ServerModel_PlayerChests ChestData { get; private set; } = null!;

    public MetaOnboarding MetaOnboarding { get; private set; } = null!;

    public StarterOfferData OfferData { get; private set; } = null!;

    public SettingsPlayerData SettingsPlayerData { get; private set; } = null!;

    public TestGroupData Tests { get; private set; } = null!;

    public bool HasStarted { get; private set; }

    /// <summary>
    /// Reads the last saved set. A damaged document brings the whole set back from its backups, and the player is told;
    /// a document that cannot be read at all stops the game before anything is written.
    /// </summary>
    public void ReloadData()
    {
        Tests = new TestGroupData();
        _canSave = false;
        try
        {
            PersistenceHandler.FinishInterruptedSave();
            var reader = new StoredSetReader();
            ReadAll(reader);
            if (reader.FoundDamage)
                RestoreFromBackups(reader);

            _canSave = true;
        }
        catch (ProgressUnreadableException error)
        {
            EngineConsole.Error(error.Message);
            ReadAll(StoredSetReader.Defaults);
            World.RequestQuit(CannotReadExitCode);
        }

        RenderQuality.SetQualityLevel(SettingsPlayerData.GraphicsQuality);
    }

    public void SaveAllData()
    {
        if (!_canSave)
            return;

        if (PersistenceHandler.SaveTogether(All, keepBackups: !_savingOverRestoredSet))
            _savingOverRestoredSet = false;
        else if (!_retrying && _initialized)
            StartRoutine(RetrySaving());
    }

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

    private PersistentData[] All => [PlayerData, HeroData, ChestData, MetaOnboarding, OfferData, SettingsPlayerData];

    private void ReadAll(StoredSetReader reader)
    {
        PlayerData = reader.Read<ServerModel_Player>();
        HeroData = reader.Read<ServerModel_PlayerHeroes>();
        ChestData = reader.Read<ServerModel_PlayerChests>();
        MetaOnboarding = reader.Read<MetaOnboarding>();
        OfferData = reader.Read<StarterOfferData>();
        SettingsPlayerData = reader.Read<SettingsPlayerData>();
    }

    /// <summary>Plays on from the backups when they are one whole set; otherwise from the files, the damaged ones reset.</summary>
    private void RestoreFromBackups(StoredSetReader damaged)
    {
        var backups = damaged.FromBackups();
        ReadAll(backups);
        ProgressNotice notice;
        if (backups.IsWhole)
        {
            notice = ProgressNotice.Restored(damaged.DamagedFiles);
        }
        else
        {
            var reset = damaged.WithDamagedReset();
            ReadAll(reset);
            notice = ProgressNotice.Reset(reset.ResetFiles);
        }

        damaged.SetDamagedFilesAside();

        // Either way the backups are not yet to be replaced: they are the set played from, or not one set at all.
        _savingOverRestoredSet = true;
        ProgressNotices.Post(notice);
    }

    /// <summary>Keeps trying while saving fails, so that progress made before the cause is mended is not lost.</summary>
    private IEnumerable<Wait> RetrySaving()
    {
        _retrying = true;
        while (PersistenceHandler.IsFailing)
        {
            yield return Wait.RealSeconds(RetrySeconds);
            SaveAllData();
        }

        _retrying = false;
    }

    private IEnumerable<Wait> SaveWhenFrameEnds()
    {
        yield return Wait.EndOfFrame;

        _saveRequested = false;
        SaveAllData();
    }
}
