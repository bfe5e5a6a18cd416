/*
 * Lets users subscribe to a package without knowing whether it is there yet: handlers wait in
 * _loaded until Bundle is set, and later ones are called at once.
 */
namespace Nelvox.AssetBundles;

/// <summary>Holds a package and tells its subscribers when it arrives.</summary>
public sealed class AssetBundleWrapper(AssetBundleDownload? loadOperation = null) : IAssetBundleWrapper
{
    private Action? _loaded;

    public event Action Loaded
    {
        add
        {
            if (Bundle is null)
                _loaded += value;
            else
                value();
        }
        remove => _loaded -= value;
    }

    public AssetBundleDownload? LoadOperation { get; } = loadOperation;

    public AssetBundle? Bundle
    {
        get;
        set
        {
            field = value;
            // The list is emptied as it is taken, so a waiting handler runs once, and Bundle is
            // already set when it does.
            if (value is not null)
                Interlocked.Exchange(ref _loaded, null)?.Invoke();
        }
    }

    public byte[]? LoadAsset(string assetName) => Bundle?.LoadAsset(assetName);
}
