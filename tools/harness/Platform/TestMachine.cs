namespace Skeinwork.Harness;

/// <summary>A machine that records what the game asks of it. It outlives worlds: a restart is a new world on the same machine.</summary>
public sealed class TestMachine : IAudio, IClipboard, ILinks, IFilePicker
{
    public MemoryFiles Files { get; } = new();
    public ManualClock Clock { get; } = new();
    public DeviceFacts Device { get; set; } = new(DeviceKind.Linux, "Test system 1.0", "x64", "Test machine");
    public IHaptics? Haptics { get; set; }

    /// <summary>There is no network until a test puts one here.</summary>
    public HttpMessageHandler Http { get; set; } = new ScriptedHttp(_ => throw new HttpRequestException("There is no network."));

    /// <summary>Texts of the errors that a broken machine is bound to cause, from the very start of each world.</summary>
    public List<string> ExpectedErrors { get; } = [];

    public bool HasSoundDevice { get; set; } = true;
    public float Volume { get; set; } = 1;
    public List<AudioClip> SoundsPlayed { get; } = [];
    public string ClipboardText { get; set; } = "";
    public List<string> LinksOpened { get; } = [];
    public bool OpensLinks { get; set; } = true;

    /// <summary>What the player picks in the file dialog; none cancels it.</summary>
    public string? FileToPick { get; set; }

    string IClipboard.Text { get => ClipboardText; set => ClipboardText = value; }

    /// <summary>A new machine with these files on its disk, by path.</summary>
    public static TestMachine Holding(IEnumerable<KeyValuePair<string, byte[]>> files)
    {
        var machine = new TestMachine();
        foreach (var (path, bytes) in files) machine.Files.Put(path, bytes);
        return machine;
    }

    public Platform ToPlatform(Action<LogEntry> logSink) => new()
    {
        Files = Files,
        Clock = Clock,
        Audio = this,
        Clipboard = this,
        Links = this,
        FilePicker = this,
        Http = Http,
        Device = Device,
        Haptics = Haptics,
        LogSink = logSink,
        RunAside = work =>
        {
            work();
            return Task.CompletedTask;
        },
    };

    bool IAudio.HasDevice => HasSoundDevice;

    void IAudio.Play(AudioClip clip, float volume, float pitch) => SoundsPlayed.Add(clip);

    bool ILinks.TryOpen(string link)
    {
        if (OpensLinks) LinksOpened.Add(link);
        return OpensLinks;
    }

    Task<string?> IFilePicker.PickFile(IReadOnlyList<string> extensions) => Task.FromResult(FileToPick);
}
