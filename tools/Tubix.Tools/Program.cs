/*
 * Gathers the tool's commands under one root, parses the arguments and returns the invoked
 * command's result as the exit code.
 */
using System.CommandLine;
using Tubix.Tools.Bench;
using Tubix.Tools.Gallery;
using Tubix.Tools.Levels;
using Tubix.Tools.Monkey;
using Tubix.Tools.Sounds;

RootCommand root = new("Developer tools for Tubix.")
{
    LevelsCommand.Create(),
    SoundsCommand.Create(),
    GalleryCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
};

return root.Parse(args).Invoke();
