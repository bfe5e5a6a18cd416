namespace Nelvox;

/// <summary>The coarser heat scale that some phones report.</summary>
public enum IosThermalState
{
    Nominal,
    Fair,
    Serious,
    Critical,
}
