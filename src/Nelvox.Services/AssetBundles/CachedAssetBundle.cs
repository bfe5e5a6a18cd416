namespace Nelvox.AssetBundles;

/// <summary>The key of one version of a package in the content cache.</summary>
public readonly record struct CachedAssetBundle(string Name, UInt128 Hash);
