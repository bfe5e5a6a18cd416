namespace Nelvox;

/// <summary>How hot the device reports itself to be.</summary>
public enum ThermalState
{
    None,
    Light,
    Moderate,
    Severe,
    Critical,
    Emergency,
    Shutdown,
}
