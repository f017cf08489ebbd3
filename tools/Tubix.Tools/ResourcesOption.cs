using System.CommandLine;

namespace Tubix.Tools;

/// <summary>The <c>--out</c> option of the commands that make packaged resources.</summary>
internal static class ResourcesOption
{
    public static Option<DirectoryInfo> Create() => new("--out")
    {
        Description = "The resources folder to write into.",
        DefaultValueFactory = _ => new DirectoryInfo("resources"),
    };
}
