using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Skeinwork.Engine;

/// <summary>
/// Reads and writes plain records as JSON, the same under every culture. Keys match member names exactly, unknown keys are skipped and
/// missing ones leave the member's default. What is read holds no null that its type does not declare, and no infinity.
/// </summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = new RecordContracts(),
        Converters = { new RealConverter(), new WholeNumberConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write<T>(T record, bool indented = false) => JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not JSON for this record.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type)
    {
        try
        {
            object record = JsonSerializer.Deserialize(text, type, Compact) ?? throw new JsonException("The text holds only null.");
            RecordContracts.RefuseNullEntries(record, "The list");
            return record;
        }
        catch (ArgumentException brokenText)
        {
            throw new JsonException("The text is not valid Unicode.", brokenText);
        }
    }

    /// <summary>For text from outside. On failure, <paramref name="reason"/> is fit for the log.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record, [NotNullWhen(false)] out string? reason)
    {
        try
        {
            (record, reason) = (Read<T>(text)!, null);
            return true;
        }
        catch (JsonException fault)
        {
            (record, reason) = (default, fault.Message);
            return false;
        }
    }

    /// <summary>An equal record that shares no storage with the given one.</summary>
    public static T Copy<T>(T record) => record is null ? record : Read<T>(Write(record));
}
