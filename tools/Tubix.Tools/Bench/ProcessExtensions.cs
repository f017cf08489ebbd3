using System.Diagnostics;

namespace Tubix.Tools.Bench;

internal static class ProcessExtensions
{
    /// <summary>Asks a process to quit, so that it tidies up after itself, and waits until it has.</summary>
    public static void End(this Process process)
    {
        using (process)
        using (Process.Start("kill", $"{process.Id}"))
        {
            process.WaitForExit();
        }
    }
}
