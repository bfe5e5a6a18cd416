namespace Quorvane.Client.View.Heroes;

/// <summary>A hero's component that changes the level which its plate is measured by.</summary>
public interface ILevelModifier
{
    float ModifyLevel(float level);
}
