namespace Quorvane.Client.View.Overhead;

/// <summary>The colours that a passive's charge bar comes in.</summary>
public enum PassiveBarFillType
{
    Default,
    Golden,
    Blue,
}
