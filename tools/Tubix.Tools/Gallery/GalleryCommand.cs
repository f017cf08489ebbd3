/*
 * Defines the gallery command and runs it. Create turns the options into a device setup, and Run
 * plays the chosen tours in parallel, each with its own Studio that gathers picture paths and
 * cut-off texts. Once they have finished, the results are joined, the contact sheet is drawn from
 * the saved files, and the exit code reports whether any text was cut off. A new tour needs an
 * entry in Tours, which also supplies the names that --only accepts.
 */
using System.CommandLine;
using Tubix.Game;
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>Plays the windowless game to every screen and pop-up, and saves a picture of each.</summary>
internal static class GalleryCommand
{
    /// <summary>Each tour plays one feature and takes its pictures on the way.</summary>
    public static IReadOnlyList<(string Name, Action<Studio> Run)> Tours { get; } =
    [
        ("home", HomeTour.Run),
        ("level", LevelTour.Run),
        ("win", WinTour.Run),
        ("popup", PopupTour.Run),
        ("calendar", CalendarTour.Run),
        ("themes", ThemeTour.Run),
        ("boards", ThemeTour.RunBoards),
        ("shop", ShopTour.Run),
        ("ads", AdTour.Run),
        ("wheel", WheelTour.Run),
        ("rating", RatingTour.Run),
        ("console", ConsoleTour.Run),
    ];

    public static Command Create()
    {
        Option<DirectoryInfo> output = new("--out") { Description = "The folder for the pictures.", Required = true };
        Option<bool> tall = new("--tall") { Description = "A tall phone." };
        Option<bool> tablet = new("--tablet") { Description = "An upright tablet." };
        Option<bool> landscape = new("--landscape") { Description = "A tablet on its side." };
        Option<Edition> edition = new("--edition") { Description = "The edition to play." };
        Option<string> language = new("--language") { Description = "en, zh or ar.", DefaultValueFactory = _ => "en" };
        Option<string[]> only = new("--only") { Description = "Only these tours.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Tours.Select(tour => tour.Name)]);

        Command command = new("gallery", "Saves a picture of every screen, and a contact sheet.")
        {
            output, tall, tablet, landscape, edition, language, only,
        };
        command.SetAction(given =>
        {
            var setup = new GameSetup { Edition = given.GetValue(edition), Language = given.GetValue(language)! };
            // A tablet wins over --tall, and --landscape is enough by itself to ask for one. With
            // none of the three, the setup keeps its default window.
            setup = given.GetValue(tablet) || given.GetValue(landscape) ? setup.OnTablet(given.GetValue(landscape))
                : given.GetValue(tall) ? setup with { Window = HostSettings.TallPhone }
                : setup;
            return Run(setup, given.GetValue(output)!.FullName, given.GetValue(only) ?? []);
        });
        return command;
    }

    private static int Run(GameSetup setup, string folder, string[] only)
    {
        // An empty list means every tour. AsOrdered keeps the results in the order of Tours
        // whichever ends first, so the sheet's layout is stable, and ToList makes the tours run to
        // the end here.
        var studios = Tours.Where(tour => only.Length == 0 || only.Contains(tour.Name)).AsParallel().AsOrdered().Select(tour =>
        {
            // One studio per tour, because Shoot appends to plain lists that parallel tours could
            // not share.
            var studio = new Studio(setup, tour.Name, folder);
            tour.Run(studio);
            return studio;
        }).ToList();

        var pictures = studios.SelectMany(studio => studio.Pictures).ToList();
        var overflows = studios.SelectMany(studio => studio.Overflows).ToList();
        ContactSheet.Save(pictures, Path.Combine(folder, "sheet.png"));
        Console.WriteLine($"{pictures.Count} pictures and sheet.png are in {folder}.");
        overflows.ForEach(overflow => Console.Error.WriteLine($"Cut off: {overflow}"));
        // Cut-off text fails the command, although the pictures and the sheet have been saved by
        // then.
        return overflows.Count == 0 ? 0 : 1;
    }
}
