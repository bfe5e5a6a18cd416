namespace Quorvane.Client.Metagame.Badges;

/// <summary>A small counter on a lobby button.</summary>
public interface IBadgeView
{
    string Name { get; }

    BadgeType Type { get; }

    void SetNumber(int number);
}
