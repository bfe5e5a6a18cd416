namespace Quorvane.Client.View.Overhead;

/// <summary>Lifts hero plates that would print over one another, once every plate has been placed for the frame.</summary>
public static class PlateStacking
{
    /// <summary>What of a plate must stay clear, in design units: the level, the bar and a name.</summary>
    private static readonly Vector2 Footprint = new(220, 90);

    private static readonly List<PlayerUIRenderer> Plates = [];
    private static readonly Comparison<PlayerUIRenderer> LowestFirst = static (a, b) =>
        a.Transform.LocalPosition.Y.CompareTo(b.Transform.LocalPosition.Y);

    static PlateStacking()
    {
        World.OnReset(Plates.Clear);
        World.Schedule(FramePhase.Layout, Spread);
    }

    public static void Add(PlayerUIRenderer plate)
    {
        if (!Plates.Contains(plate))
            Plates.Add(plate);
    }

    public static void Remove(PlayerUIRenderer plate) => Plates.Remove(plate);

    // A handful of heroes, so every pair is looked at; each plate climbs over the lower ones it would cover.
    private static void Spread()
    {
        Plates.Sort(LowestFirst);
        for (var upper = 1; upper < Plates.Count; upper++)
        {
            var plate = Plates[upper];
            if (!plate.IsVisible)
                continue;

            var lifted = false;
            for (var lower = 0; lower < upper; lower++)
            {
                var under = Plates[lower];
                var (at, below) = (plate.Transform.LocalPosition, under.Transform.LocalPosition);
                if (!under.IsVisible || Math.Abs(at.X - below.X) >= Footprint.X || at.Y - below.Y >= Footprint.Y)
                    continue;

                plate.Transform.LocalPosition = at with { Y = below.Y + Footprint.Y };
                lifted = true;
            }

            // A lifted plate may have come up beside a panel of the HUD.
            if (lifted)
                plate.KeepClearOfClaims();
        }
    }
}
