/*
 * Ends the process with 0 after play, or 1 and a message for an expected start-up failure.
 */
using Orvex.Platform.Storage;
using Tubix.Desktop;

return CommandLine.Run(args, static options =>
{
    try
    {
        Launcher.Play(options);
        return 0;
    }
    catch (Exception exception) when (exception is LaunchException or DataFolderException)
    {
        Console.Error.WriteLine($"tubix: {exception.Message}");
        return 1;
    }
});
