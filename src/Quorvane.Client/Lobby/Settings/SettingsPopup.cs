/*
 * Lets the player change the stored settings, with the stored value as the single source for what
 * the boxes show. Each working click handler writes to SettingsPlayerData first and then runs the
 * matching Refresh method, which reads the value back and redraws the whole group. Setup runs all
 * three refreshes when the component starts, and it can be called again to bring the boxes in line
 * with storage.
 */
using Nelvox;

namespace Quorvane.Client.Lobby.Settings;

/// <summary>Edits the stored settings: sound, music, server region and graphics quality.</summary>
public sealed class SettingsPopup : Popup
{
    /// <summary>The two sound switches.</summary>
    [Authored] private UICheckboxSlide _checkboxSoundFx = null!, _checkboxSoundMusic = null!;

    /// <summary>One box per server region.</summary>
    [Authored]
    private UICheckbox _checkboxRegionNA = null!, _checkboxRegionSA = null!,
        _checkboxRegionAP = null!, _checkboxRegionEU = null!;

    /// <summary>One box per graphics tier.</summary>
    [Authored] private UICheckbox _checkboxGraphicsLow = null!, _checkboxGraphicsMid = null!, _checkboxGraphicsHigh = null!;

    /// <summary>Shows the version.</summary>
    [Authored] private Label _labelFinePrint = null!;

    private static SettingsPlayerData Settings => ManagerGame.Persistence.SettingsPlayerData;

    public void Setup()
    {
        RefreshRegion();
        // Opening the settings also reapplies the stored graphics tier, because RefreshGraphics
        // does more than set boxes.
        RefreshGraphics();
        RefreshAudio();
        _labelFinePrint.Text = $"v{BuildInfo.AppVersion} ({BuildInfo.BuildNumber})";
    }

    public void HandleClickNA() => SetRegion(ClusterType.NorthAmerica);

    public void HandleClickSA() => SetRegion(ClusterType.SouthAmerica);

    public void HandleClickAp() => SetRegion(ClusterType.AsiaPacific);

    public void HandleClickEu()
    {
        // Europe is listed, but is not open to choice.
    }

    public void HandleClickLow() => SetGraphics(GraphicsQuality.Low);

    public void HandleClickMedium() => SetGraphics(GraphicsQuality.Medium);

    public void HandleClickHigh() => SetGraphics(GraphicsQuality.High);

    public void HandleClickAudioEffects()
    {
        // The setting has to be flipped before the refresh, which reads it back to set the switch.
        Settings.AudioEffectsOn = !Settings.AudioEffectsOn;
        RefreshAudio();
    }

    public void HandleClickMusic()
    {
        Settings.MusicOn = !Settings.MusicOn;
        // Unlike the effects switch, this one acts on playback at once: switching on starts the
        // menu track and stops all other sound, switching off stops the background sound.
        if (Settings.MusicOn)
            ManagerGame.ManagerSound.PlayBackgroundSound(SoundType.BackgroundMenuSound, SoundChannel.Channel1, stopAll: true);
        else
            ManagerGame.ManagerSound.StopBackgroundSound();

        RefreshAudio();
    }

    protected override void OnStart() => Setup();

    protected override void DoShow() => DoShowScaling();

    protected override void DoHide(Action? onDidHide) => DoHideScaling(onDidHide);

    private void SetRegion(ClusterType region)
    {
        Settings.ServerRegion = region;
        // The region is kept in two places, here in the form that GetRegion returns, so a change
        // must write both.
        PlayerPreferences.AutoRegion = region.GetRegion();
        RefreshRegion();
    }

    private void SetGraphics(GraphicsQuality quality)
    {
        Settings.GraphicsQuality = quality;
        RefreshGraphics();
    }

    private void RefreshRegion()
    {
        // All boxes are compared with one value, so at most one is on. The Europe box can still
        // light up if that region is already stored, although its click does nothing.
        var region = Settings.ServerRegion;
        _checkboxRegionNA.SetActive(region == ClusterType.NorthAmerica);
        _checkboxRegionSA.SetActive(region == ClusterType.SouthAmerica);
        _checkboxRegionAP.SetActive(region == ClusterType.AsiaPacific);
        _checkboxRegionEU.SetActive(region == ClusterType.Europe);
    }

    private void RefreshGraphics()
    {
        var quality = Settings.GraphicsQuality;
        _checkboxGraphicsLow.SetActive(quality == GraphicsQuality.Low);
        _checkboxGraphicsMid.SetActive(quality == GraphicsQuality.Medium);
        _checkboxGraphicsHigh.SetActive(quality == GraphicsQuality.High);
        // This is where a chosen tier reaches the renderer; SetGraphics only stores it and relies
        // on this call.
        RenderQuality.SetQualityLevel(quality);
    }

    private void RefreshAudio()
    {
        _checkboxSoundFx.SetActive(Settings.AudioEffectsOn);
        _checkboxSoundMusic.SetActive(Settings.MusicOn);
    }
}
