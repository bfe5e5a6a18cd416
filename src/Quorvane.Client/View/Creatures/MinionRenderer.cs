namespace Quorvane.Client.View.Creatures;

/// <summary>The model of a lane minion.</summary>
public sealed class MinionRenderer : CreatureRenderer
{
    protected override bool ShowsSeparators => false;
}
