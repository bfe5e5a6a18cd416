namespace Quorvane.Engine.Volumes;

/// <summary>A convex solid that queries can hit and triggers can notice. It never blocks movement.</summary>
public abstract class CollisionVolume : Component
{
    private const int OverlapRefinements = 8;

    private readonly List<CollisionVolume> _inside = [];
    private readonly List<CollisionVolume> _wereInside = [];

    /// <summary>Tells the entity's <see cref="ITriggerListener"/>s, each fixed step, which volumes came and went.</summary>
    [Authored] public bool IsTrigger { get; set; }

    /// <summary>The axis-aligned box around it, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The nearest point of the solid; a point inside is its own answer.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    public bool Overlaps(CollisionVolume other) => Reaches(other) || other.Reaches(this);

    protected override void OnEnable() => VolumeQuery.Add(this);

    protected override void OnDisable()
    {
        VolumeQuery.Remove(this);
        _inside.Clear();
    }

    protected override void OnFixedStep()
    {
        if (!IsTrigger || Entity.Get<ITriggerListener>() is null)
            return;

        _wereInside.Clear();
        _wereInside.AddRange(_inside);
        VolumeQuery.CollectOverlaps(this, _inside);

        foreach (var other in _wereInside)
        {
            if (IsActiveAndEnabled && other.IsActiveAndEnabled && !_inside.Contains(other))
                Report(other, entered: false);
        }

        // By index: a listener may disable this volume, which empties the list.
        for (var i = 0; i < _inside.Count; i++)
        {
            if (!_wereInside.Contains(_inside[i]))
                Report(_inside[i], entered: true);
        }
    }

    private void Report(CollisionVolume other, bool entered)
    {
        foreach (var listener in Entity.All<ITriggerListener>())
        {
            if (entered)
                listener.OnTriggerEnter(other);
            else
                listener.OnTriggerExit(other);
        }
    }

    /// <summary>Hopping between the nearest points of two convex solids ends in a shared one; for a sphere the first hop decides.</summary>
    private bool Reaches(CollisionVolume other)
    {
        var mine = Bounds.Center;
        for (var hop = 0; hop < OverlapRefinements; hop++)
        {
            var theirs = other.ClosestPoint(mine);
            mine = ClosestPoint(theirs);
            if (Vector3.Distance(mine, theirs) <= VolumeQuery.Skin)
                return true;
        }

        return false;
    }
}
