namespace Quorvane.Simulation.Combat.Hero;

/// <summary>An entity with an icon for the kill feed.</summary>
public interface ISpriteIconProvider
{
    Sprite? GetIconSprite();
}
