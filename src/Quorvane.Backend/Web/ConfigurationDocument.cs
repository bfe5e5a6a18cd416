using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Backend.Web;

/// <summary>The remote configuration: a file that the host may edit at any time.</summary>
internal sealed class ConfigurationDocument
{
    private readonly string _path;
    private readonly Action<string> _log;
    private readonly ThrottledLine _broken;

    public ConfigurationDocument(string path, Action<string> log)
    {
        (_path, _log, _broken) = (path, log, new ThrottledLine(log));
        if (!File.Exists(path))
            File.WriteAllText(path, "{}\n");
    }

    /// <summary>A document with a mistake in it is not served, so players keep the one they have.</summary>
    public async Task<Reply> Read(HttpRequest request)
    {
        _log($"Configuration asked for: {request.QueryString}");
        var text = await File.ReadAllTextAsync(_path);
        try
        {
            JsonDocument.Parse(text).Dispose();
            return new Reply(HttpStatusCode.OK, text);
        }
        catch (JsonException error)
        {
            // Every player that starts asks again while the host has not mended it.
            _broken.Write($"{_path}, line {error.LineNumber + 1}: not valid JSON");
            return new Reply(HttpStatusCode.InternalServerError);
        }
    }
}
