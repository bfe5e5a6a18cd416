namespace Nelvox.Settings;

/// <summary>A section of the deployment settings that checks its own values.</summary>
public interface ISettingsSection
{
    /// <exception cref="SettingsException">A value is unusable; the message names the setting.</exception>
    void Validate();
}
