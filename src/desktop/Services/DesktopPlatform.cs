/*
 * Assembles the desktop's services into one Platform. Open settles the data folder and calls the
 * private constructor, which fills in files, sound, clipboard, links, file dialog, HTTP and
 * logging. Whoever opened it disposes of it when the platform is no longer in use.
 */
using System.Runtime.InteropServices;

namespace Skeinwork.Desktop;

/// <summary>The platform as a desktop provides it.</summary>
public sealed class DesktopPlatform : IDisposable
{
    /// <summary>
    /// Kept as a field so that Dispose can reach it; its initializer runs before the constructor
    /// body hands it to the platform.
    /// </summary>
    readonly Speaker speaker = new();

    DesktopPlatform(string dataFolder, bool verbose) => Platform = new()
    {
        Files = new DiskFiles(dataFolder),
        Clock = TimeProvider.System,
        Audio = speaker,
        Clipboard = new SystemClipboard(),
        Links = new SystemLinks(),
        FilePicker = new SystemFilePicker(),
        Http = new SocketsHttpHandler(),
        Device = new(Kind, RuntimeInformation.OSDescription, RuntimeInformation.OSArchitecture.ToString(), $"{Kind} desktop"),
        LogSink = entry => Print(entry, verbose),
    };

    public Platform Platform { get; }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. The default option would
    /// give an empty string then, and the data would land in a folder relative to the current one.
    /// </summary>
    static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Skeinwork");

    /// <summary>
    /// Whatever is neither Windows nor macOS counts as Linux.
    /// </summary>
    static DeviceKind Kind =>
        OperatingSystem.IsWindows() ? DeviceKind.Windows : OperatingSystem.IsMacOS() ? DeviceKind.MacOS : DeviceKind.Linux;

    /// <param name="dataFolder">The system's usual per-user folder when none is given.</param>
    /// <param name="verbose">Whether plain messages are printed as well as warnings and errors.</param>
    public static DesktopPlatform Open(string? dataFolder, bool verbose = false) => new(dataFolder ?? UsualDataFolder, verbose);

    public void Dispose()
    {
        speaker.Dispose();
        Platform.Http.Dispose();
    }

    /// <summary>
    /// Warnings and errors go to the error stream even when not verbose, so standard output carries
    /// plain messages only.
    /// </summary>
    static void Print(LogEntry entry, bool verbose)
    {
        if (entry.Kind != LogKind.Message) Console.Error.WriteLine(entry);
        else if (verbose) Console.WriteLine(entry);
    }
}
