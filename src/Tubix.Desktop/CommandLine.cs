/*
 * Turns the process arguments into a LaunchOptions and an exit code. Run declares the options,
 * adds their checks and parses; the first error ends it with the usage code, before play is
 * called. Otherwise Invoke either answers a request for help or runs the action, which builds the
 * options and returns what play returns. The action converts values without checking them again,
 * so a looser check would surface there as an exception.
 */
using System.CommandLine;
using Tubix.Game;

namespace Tubix.Desktop;

internal static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Program returns when the game can't start.
    /// </summary>
    private const int UsageError = 2;

    /// <summary>Answers <c>--help</c> and mistakes itself, and hands anything else to <paramref name="play"/>.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        Option<string> dataFolder =
            new("--data-dir") { HelpName = "folder", Description = "Where the save lives; by default in the user's data folder." };
        Option<string> language = new("--language") { HelpName = "code", Description = "en, zh or ar; by default the system's." };
        Option<string> edition = new("--edition") { Description = "The edition with the shop, or the one with only ads." };
        Option<FileInfo> remoteConfig =
            new("--remote-config") { HelpName = "file", Description = "A JSON file to serve as the remote configuration." };
        Option<string[]> properties = new("--prop") { HelpName = "name=value", Description = "Sets a system property. May be repeated." };
        Option<bool> tablet = new("--tablet") { Description = "Play on a tablet's screen, which turns with the window's shape." };
        Option<bool> software = new("--software") { Description = "Draw without the GPU." };
        Option<bool> openGl = new("--opengl") { Hidden = true };

        edition.AcceptOnlyFromAmong("full", "ads");
        remoteConfig.AcceptExistingOnly();
        properties.Validators.Add(result =>
        {
            // A missing '=' gives -1 and a leading one gives 0, so "a" and "=1" are refused, while
            // "a=" passes with an empty value. ParseProperties relies on this when it takes the
            // second half of each pair.
            if (result.Tokens.FirstOrDefault(token => token.Value.IndexOf('=') < 1) is { } token)
            {
                result.AddError($"--prop takes name=value, not '{token.Value}'.");
            }
        });

        RootCommand command =
            new("Tubix, a colour-sorting puzzle.") { dataFolder, language, edition, remoteConfig, properties, tablet, software, openGl };
        // Runs only from Invoke below. An edition that wasn't given stays null, and software wins
        // if both drawing switches are given.
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(dataFolder) ?? DefaultDataFolder(),
            given.GetValue(language),
            given.GetValue(edition) is { } name ? Enum.Parse<Edition>(name, ignoreCase: true) : null,
            given.GetValue(remoteConfig)?.FullName,
            ParseProperties(given.GetValue(properties) ?? []),
            given.GetValue(tablet),
            given.GetValue(software) ? Drawing.Software : given.GetValue(openGl) ? Drawing.OpenGl : Drawing.Automatic)));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
        {
            // Folds a message of several lines into one, so that a mistake takes a single line.
            var message = string.Join(' ', mistake.Message.Split('\n', StringSplitOptions.TrimEntries));
            Console.Error.WriteLine($"tubix: {message} See --help.");
            return UsageError;
        }

        return parsed.Invoke();
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder doesn't exist yet; without it the result
    /// would be empty and the save would land in a relative "Tubix".
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Tubix");

    /// <summary>
    /// Splits at the first '=' only, so "a=b=c" gives a the value "b=c". Grouping lets a repeated
    /// name keep its last value, where ToDictionary alone would throw.
    /// </summary>
    private static Dictionary<string, string> ParseProperties(string[] pairs) =>
        pairs.Select(pair => pair.Split('=', 2)).GroupBy(pair => pair[0]).ToDictionary(same => same.Key, same => same.Last()[1]);
}
