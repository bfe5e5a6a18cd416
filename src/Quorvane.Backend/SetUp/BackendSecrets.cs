using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvane.Backend.SetUp;

/// <summary>The keys and passwords of one deployment, drawn on its first start.</summary>
public sealed class BackendSecrets
{
    /// <summary>The user name that goes with the players' password.</summary>
    public const string PlayerUser = "player";

    private const int PasswordLength = 48;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    public required string AuthorityCertificate { get; init; }

    public required string AuthorityKey { get; init; }

    /// <summary>Kept, because players' settings pin it.</summary>
    public required string ServerKey { get; init; }

    /// <summary>Shared by all players, for the leaderboard and the configuration document.</summary>
    public required string PlayerPassword { get; init; }

    /// <summary>Held by match servers only.</summary>
    public required string SchedulerSecret { get; init; }

    /// <summary>A damaged file is an error and stays as it is: new keys would lock every player out.</summary>
    public static BackendSecrets LoadOrCreate(string path)
    {
        if (!File.Exists(path))
            PrivateFile.Write(path, JsonSerializer.Serialize(Draw(), Format));

        try
        {
            var secrets = JsonSerializer.Deserialize<BackendSecrets>(File.ReadAllText(path), Format) ?? throw new JsonException();
            ArgumentException.ThrowIfNullOrEmpty(secrets.PlayerPassword);
            ArgumentException.ThrowIfNullOrEmpty(secrets.SchedulerSecret);
            Certificates.IssueForServer(secrets, BackendOptions.Loopback).Dispose();
            return secrets;
        }
        catch (Exception error) when (error is JsonException or CryptographicException or ArgumentException)
        {
            throw new IOException($"{path} is damaged. Restore it, or delete it and hand out the new client-settings.json.");
        }
    }

    private static BackendSecrets Draw()
    {
        using var authorityKey = Certificates.CreateKey();
        using var serverKey = Certificates.CreateKey();
        using var authority = Certificates.CreateAuthority(authorityKey);
        return new BackendSecrets
        {
            AuthorityCertificate = authority.ExportCertificatePem(),
            AuthorityKey = authorityKey.ExportPkcs8PrivateKeyPem(),
            ServerKey = serverKey.ExportPkcs8PrivateKeyPem(),
            PlayerPassword = RandomNumberGenerator.GetHexString(PasswordLength, lowercase: true),
            SchedulerSecret = RandomNumberGenerator.GetHexString(PasswordLength, lowercase: true),
        };
    }
}
