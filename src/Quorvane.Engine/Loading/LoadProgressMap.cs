/*
 * Averages its members' progress anew on each read, all weighted equally, so adding an unstarted
 * load lowers the mean.
 */
namespace Quorvane.Engine.Loading;

/// <summary>The mean progress of several named loads.</summary>
public sealed class LoadProgressMap(params ILoadProgress[] members) : ILoadProgress
{
    /// <summary>
    /// Two initial members with the same name make this throw, whereas AddLoadProgress overwrites.
    /// </summary>
    private readonly Dictionary<string, ILoadProgress> _loadings = members.ToDictionary(member => member.LoadName);

    public string LoadName => "LoadProgressMap";

    public float LoadProgress
    {
        get
        {
            var sum = 0f;
            foreach (var member in _loadings.Values)
                sum += member.LoadProgress;

            // Without members the division would give NaN.
            return _loadings.Count == 0 ? 0 : sum / _loadings.Count;
        }
    }

    /// <summary>Replaces a member of the same name.</summary>
    public void AddLoadProgress(ILoadProgress member) => _loadings[member.LoadName] = member;

    public void Clear() => _loadings.Clear();
}
