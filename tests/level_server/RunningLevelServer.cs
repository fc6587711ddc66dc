using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;
using Skeinwork.LevelServer;

namespace Skeinwork.Tests.LevelServerTests;

/// <summary>The real server on a free loopback port, with a data folder of its own.</summary>
public sealed class RunningLevelServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("levels");
    readonly SocketsHttpHandler network = new() { UseProxy = false };
    WebApplication app;

    public RunningLevelServer() => app = Start();

    public string BaseUrl => app.Urls.Single() + "/creator";

    /// <summary>A machine for a game, with a real network that reaches this server.</summary>
    public TestMachine NewClient() => new() { Http = network };

    public void Restart()
    {
        ((IDisposable)app).Dispose();
        app = Start();
    }

    public void Dispose()
    {
        ((IDisposable)app).Dispose();
        network.Dispose();
        folder.Delete(recursive: true);
    }

    WebApplication Start()
    {
        var started = LevelService.Create("--urls", "http://127.0.0.1:0", "--data-dir", folder.FullName, "--Logging:LogLevel:Default", "Warning");
        started.Start();
        return started;
    }
}
