namespace Nelvox.AssetBundles;

/// <summary>How the download of a package ended.</summary>
/// <param name="Progress">The downloaded share of the size that the catalogue states.</param>
public sealed record DownloadReport(string Name, string Url, int StatusCode, ulong DownloadedBytes, float Progress, TimeSpan Duration);
