using System.Runtime.InteropServices;

namespace Skeinwork.Desktop;

/// <summary>The platform as a desktop provides it.</summary>
public sealed class DesktopPlatform : IDisposable
{
    readonly Speaker speaker = new();

    DesktopPlatform(string dataFolder) => Platform = new()
    {
        Files = new DiskFiles(dataFolder),
        Clock = TimeProvider.System,
        Audio = speaker,
        Clipboard = new SystemClipboard(),
        Links = new SystemLinks(),
        FilePicker = new SystemFilePicker(),
        Http = new SocketsHttpHandler(),
        Device = new(Kind, RuntimeInformation.OSDescription, RuntimeInformation.OSArchitecture.ToString(), $"{Kind} desktop"),
        LogSink = Print,
    };

    public Platform Platform { get; }

    static string UsualDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Skeinwork");

    static DeviceKind Kind => OperatingSystem.IsWindows() ? DeviceKind.Windows : OperatingSystem.IsMacOS() ? DeviceKind.MacOS : DeviceKind.Linux;

    /// <param name="dataFolder">The system's usual per-user folder when none is given.</param>
    public static DesktopPlatform Open(string? dataFolder) => new(dataFolder ?? UsualDataFolder);

    public void Dispose()
    {
        speaker.Dispose();
        Platform.Http.Dispose();
    }

    static void Print(LogEntry entry) => (entry.Kind == LogKind.Message ? Console.Out : Console.Error).WriteLine(entry);
}
