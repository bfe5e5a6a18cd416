/*
 * Keeps the player's sound, region and graphics choices: OnDeserializing fills in the defaults,
 * and TryAutoRegionUpdate then overwrites the region, whatever it holds, when the device region
 * reads BR or BRA in any letter case.
 */
using Nelvox;

namespace Quorvane.Client.Metagame.Documents;

/// <summary>The player's stored settings.</summary>
public sealed class SettingsPlayerData : PersistentData<SettingsPlayerData>
{
    public bool AudioEffectsOn { get; set; }

    public bool MusicOn { get; set; }

    public ClusterType ServerRegion { get; set; }

    public GraphicsQuality GraphicsQuality { get; set; }

    public static bool IsBR() => Region.Id?.ToUpperInvariant() is "BR" or "BRA";

    public void TryAutoRegionUpdate()
    {
        if (IsBR())
            ServerRegion = ClusterType.SouthAmerica;
    }

    protected override void OnDeserializing()
    {
        AudioEffectsOn = true;
        MusicOn = true;
        ServerRegion = ClusterType.AsiaPacific;
        GraphicsQuality = GraphicsQuality.Low;
        // The property only stores the value, so the level has to be applied separately.
        RenderQuality.SetQualityLevel(GraphicsQuality);
    }
}
