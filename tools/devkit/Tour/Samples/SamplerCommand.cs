/*
 * Builds a command that plays the sample screens on a fresh temporary folder, deletes that folder
 * once the run has returned, and passes on the run's exit code.
 */
using System.CommandLine;
using Skeinwork.Desktop;

namespace Skeinwork.Devkit;

/// <summary>The <c>sampler</c> command.</summary>
static class SamplerCommand
{
    public static Command Create()
    {
        var command = new Command("sampler", "Opens a window with every kind of control, to try by hand.");
        command.SetAction(_ =>
        {
            var scratch = Directory.CreateTempSubdirectory("skeinwork-sampler");
            int exitCode = GameHost.Play(scratch.FullName, world => world.Run(SampleScreens.Build().KeepAcrossScenes));
            scratch.Delete(recursive: true);
            return exitCode;
        });
        return command;
    }
}
