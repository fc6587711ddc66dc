using System.Text.Encodings.Web;
using System.Text.Json;

namespace CreatorModeAPI;

/// <summary>What travels to and from the sharing service: a level record's JSON, as one text.</summary>
public sealed record LevelModel(string LevelJson)
{
    /// <summary>Refuses an object whose level text is missing or null.</summary>
    public static JsonSerializerOptions WireFormat { get; } = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}

/// <summary>A shared level together with its id.</summary>
public sealed record CreatorData(string Id, string LevelJson = "");
