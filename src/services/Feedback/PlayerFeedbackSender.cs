using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Logger;

namespace Velmora.Feedback;

/// <summary>Puts together a report of the device, the log and the remote values, for a mail or for the clipboard.</summary>
public sealed class PlayerFeedbackSender : DataAsset
{
    const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    static readonly JsonSerializerOptions Indented = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public required LogsDataChannel logsDataChannel;
    public required string supportAddress;
    public required string productName;

    /// <summary>The system would not take the link: it has no mail program, or the report is too long for one.</summary>
    public readonly SceneEvent OnMailRefused = new();

    /// <summary>Only whether the text looks like an object or an array; it may still fail to parse.</summary>
    public static bool IsValidJson(string? text) => text?.Trim() is ['{', .., '}'] or ['[', .., ']'];

    public static string EscapeURL(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (byte next in Encoding.UTF8.GetBytes(text))
        {
            if (next is > 32 and < 127 && !Reserved.Contains((char)next)) escaped.Append((char)next);
            else escaped.Append($"%{next:X2}");
        }
        return escaped.ToString();
    }

    public string GetFeedbackJson()
    {
        var report = ToNode(World.Services.Analytics.Device);
        report["logs"] = ToNode(logsDataChannel.GetLogs([]).logs);
        if (World.Services.RemoteConfig.LastAnswer is { Keys.Count: > 0 } answer) report["config_variables"] = ToNode(answer);
        return report.ToJsonString(Indented);
    }

    public void CopyTestFeedbackData() => World.Platform.Clipboard.Text = GetFeedbackJson();

    public void SendFeedbackDataWithMail()
    {
        string[] lines = [.. Enumerable.Repeat("", 15), "Please write your message above.", new('-', 54), GetFeedbackJson(), ""];
        string subject = EscapeURL(productName + " Feedback"), body = EscapeURL(string.Join(Environment.NewLine, lines));
        if (!World.Platform.Links.TryOpen($"mailto:{supportAddress}?subject={subject}&body={body}")) OnMailRefused.Raise();
    }

    static JsonNode ToNode<T>(T record) => JsonNode.Parse(RecordJson.Write(record))!;

    /// <summary>A key without a value is left out, and of a repeated key the last value counts.</summary>
    static JsonObject ToNode(RemoteConfigAnswer answer)
    {
        JsonObject variables = [];
        foreach (var (key, value) in answer.Keys.Zip(answer.Values)) variables[key] = Unfold(value);
        return variables;
    }

    static JsonNode? Unfold(string value)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false, MaxDepth = 32 };
            return IsValidJson(value) ? JsonNode.Parse(value, documentOptions: strict) : value;
        }
        catch (JsonException)
        {
            return value;
        }
    }
}
