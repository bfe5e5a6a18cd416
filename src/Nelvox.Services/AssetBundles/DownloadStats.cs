namespace Nelvox.AssetBundles;

/// <summary>How far one package, or all that were missing, has come.</summary>
public readonly record struct DownloadStats(bool InProgress, ulong DownloadedBytes, ulong TotalBytes);
