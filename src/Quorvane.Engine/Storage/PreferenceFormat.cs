using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine.Storage;

/// <summary>How the preferences are written, generated at build so that a natively compiled program can read them too.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    WriteIndented = true)]
[JsonSerializable(typeof(PreferenceDocument))]
internal sealed partial class PreferenceFormat : JsonSerializerContext;
