using System.Text.Json;

namespace Nelvox.AssetBundles;

/// <summary>The files shipped inside the app.</summary>
/// <param name="location">A folder, or the address of a packaged location.</param>
public sealed class StreamingAssets(string location)
{
    public static StreamingAssets Default => new(Path.Combine(Assets.Directory, "packages"));

    /// <summary>Reads a file of a folder at once. Null, and an error in the log, when it cannot be read or parsed.</summary>
    public T? LoadNow<T>(string name, Func<byte[], T> parse)
        where T : class => Try(name, () => parse(File.ReadAllBytes(PathOf(name))));

    /// <summary>Calls back on a later frame, unless the file cannot be read or parsed, which is logged.</summary>
    public void Load<T>(string name, Func<byte[], T> parse, Action<T> callback)
        where T : class
    {
        if (location.Contains("://", StringComparison.Ordinal))
            WebRequest.Get(PathOf(name)).Send(answer => Deliver(Try(name, () => parse(BodyOf(answer)))));
        else
            MainThread.Post(() => Deliver(LoadNow(name, parse)));

        void Deliver(T? loaded)
        {
            if (loaded is not null)
                callback(loaded);
        }
    }

    private static byte[] BodyOf(WebResponse answer) => answer.IsSuccess ? answer.Body : throw new IOException(answer.Error);

    private string PathOf(string name) => location.TrimEnd('/') + "/" + name;

    private T? Try<T>(string name, Func<T> load)
        where T : class
    {
        try
        {
            return load();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            EngineConsole.Error($"Cannot load {PathOf(name)}: {error.Message}");
            return null;
        }
    }
}
