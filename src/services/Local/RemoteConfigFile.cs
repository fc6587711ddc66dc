/*
 * Answers typed lookups from a dictionary that is filled from the file during construction, so
 * later edits to the file have no effect on this object. The typed getters share Get, giving it a
 * test for the JSON kind and a conversion. A missing key, a wrong kind or an unreadable file leads
 * to the caller's fallback.
 */
using System.Text;
using System.Text.Json;

namespace Skeinwork.LocalServices;

/// <summary>Remote configuration as one JSON object in the data folder, read once. A record needs no quoting.</summary>
public sealed class RemoteConfigFile(World world) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    readonly Dictionary<string, JsonElement> values = Read(world.Platform.Files, world.Log);

    /// <summary>
    /// Null when the file is missing, unreadable or an empty object. Otherwise keys and values come
    /// from the same unchanged dictionary, so equal positions belong together.
    /// </summary>
    public RemoteConfigAnswer? LastAnswer => values.Count == 0 ? null : new([.. values.Keys], [.. values.Values.Select(AsText)]);

    public string GetText(string key, string fallback) =>
        Get(key, fallback, "a text or a record",
            value => value.ValueKind is JsonValueKind.String or JsonValueKind.Object or JsonValueKind.Array, AsText);

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. Both 2.5 and
    /// 3000000000 give the fallback.
    /// </summary>
    public int GetInteger(string key, int fallback) =>
        Get(key, fallback, "a whole number",
            value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _), value => value.GetInt32());

    /// <summary>
    /// A number too large for a float, such as 1e39, is read as infinity and so gives the fallback.
    /// </summary>
    public float GetReal(string key, float fallback) =>
        Get(key, fallback, "a number",
            value => value.ValueKind == JsonValueKind.Number && float.IsFinite(value.GetSingle()), value => value.GetSingle());

    public bool GetFlag(string key, bool fallback) =>
        Get(key, fallback, "true or false",
            value => value.ValueKind is JsonValueKind.True or JsonValueKind.False, value => value.GetBoolean());

    /// <summary>
    /// A text loses its quotes and escapes, while anything else keeps its JSON spelling, so true
    /// becomes "true".
    /// </summary>
    static string AsText(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();

    static Dictionary<string, JsonElement> Read(IFiles files, Log log)
    {
        string path = $"{files.DataFolder}/{FileName}";
        try
        {
            // Having no file is normal and is not warned about.
            if (!files.FileExists(path)) return [];

            // Some editors begin a file with a byte-order mark.
            string text = Encoding.UTF8.GetString(files.Read(path)).TrimStart('\uFEFF');
            // A file with only the word null parses without error, so it is made to fail here and
            // reach the warning below.
            var read = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text) ?? throw new JsonException("It holds null.");

            // A broken escape in a text shows only when the text is read, so each is read here once.
            foreach (var value in read.Values) _ = AsText(value);
            return read;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || failure.IsFileFailure())
        {
            log.Warning($"{FileName} could not be read, so the built-in values are used. {failure.Message}");
            return [];
        }
    }

    /// <summary>
    /// The test must pass before the conversion runs, since the conversion may throw on another
    /// kind. A missing key is silent, but a misfit warns at each read.
    /// </summary>
    T Get<T>(string key, T fallback, string kind, Predicate<JsonElement> fits, Func<JsonElement, T> convert)
    {
        if (!values.TryGetValue(key, out var value)) return fallback;
        if (fits(value)) return convert(value);
        world.Log.Warning($"\"{key}\" in {FileName} is not {kind}, so the built-in value is used.");
        return fallback;
    }
}
