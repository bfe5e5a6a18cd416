namespace Quorvane.Client.Metagame.Persistence;

/// <summary>Owns the stored documents.</summary>
public sealed class ManagerPersistence : Component
{
    public SettingsPlayerData SettingsPlayerData { get; private set; } = null!;

    protected override void OnCreate() => SettingsPlayerData = SettingsPlayerData.Load();

    protected override void OnQuit() => SettingsPlayerData.Save();
}
