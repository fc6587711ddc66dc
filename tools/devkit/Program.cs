using System.CommandLine;

var devkit = new RootCommand("The developers' own tools. No part of the game.")
{
};

return devkit.Parse(args).Invoke();
