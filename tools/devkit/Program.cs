/*
 * Gathers the devkit's tools into one command tree, with the benchmarks grouped under bench, and
 * ends with the exit code of whichever command the arguments select.
 */
using System.CommandLine;
using Skeinwork.Devkit;

var devkit = new RootCommand("The developers' own tools. No part of the game.")
{
    RopeStress.Command(),
    TourCommand.Create(),
    LevelsCommand.Create(),
    SamplerCommand.Create(),
    SoakCommand.Create(),
    WindowCheck.Command(),
    KillCheck.Command(),
    new Command("bench", "Measure how fast things are.")
    {
        RopeBenchmark.Command(),
        FrameBenchmark.Command(),
        ScreensBenchmark.Command(),
        StartBenchmark.Command(),
    },
};

return devkit.Parse(args).Invoke();
