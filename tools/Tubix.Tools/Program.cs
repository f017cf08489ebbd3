using System.CommandLine;
using Tubix.Tools.Levels;

RootCommand root = new("Developer tools for Tubix.")
{
    LevelsCommand.Create(),
};

return root.Parse(args).Invoke();
