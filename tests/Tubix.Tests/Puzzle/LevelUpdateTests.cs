/*
 * Checks how new level maps and stages are announced, downloaded, checked and cached, and when
 * packaged levels answer instead. A local server plays the download site: Publish starts it and
 * announces its map through remote config, and Update also fetches everything and waits for the
 * end. The healthy map has two stages of five levels, so levels 1 to 5 come from first and 6 to 10
 * from second. Puzzle ids such as first_4 reveal the source of a level, and Cached lists what was
 * kept on disk.
 */
using Tubix.Game.Puzzle.Levels;
using Tubix.Testing;

namespace Tubix.Tests.Puzzle;

public sealed class LevelUpdateTests
{
    private const string Packaged = "main_0004";
    /// <summary>
    /// Zeros are empty slots and the top comes first, so the board reads .111 ...1.
    /// </summary>
    private const string SoundTubes = "[[0,1,1,1],[0,0,0,1]]";

    /// <summary>
    /// Looking a level up can itself start the download of its stage, so reading this is not free
    /// of effects.
    /// </summary>
    private static string PuzzleOfLevel4 => LevelMgr.Instance.GetLevel(4).PuzzleId;

    [Fact]
    public void A_win_fetches_the_new_map_and_its_stages_which_are_then_played_and_outlast_the_server()
    {
        using var game = TestGame.AtLevel(3, GameSetup.Plain);
        var server = Publish(game, Healthy);

        game.WinAndGoOn().Wait(1);
        // Level 4 was opened before the download had finished and keeps its packaged puzzle; level
        // 5 is the first to come from the new stage.
        Assert.Equal(Packaged, game.Manager.CurrentLevelDesc!.PuzzleId);
        Assert.Equal(["/map", "/first", "/second"], server.Requests.Select(request => request.Path));

        game.WinAndGoOn();
        Assert.Equal(("first_5", ".111 ...1"), (game.Manager.CurrentLevelDesc!.PuzzleId, game.Board));

        // With the server refusing everything and the game restarted, only the cache can supply
        // these ids.
        server.Respond = _ => Reply.NotFound;
        game.Restart(kill: true);
        Assert.Equal(["first_4", "second_1"], new[] { 4, 6 }.Select(level => LevelMgr.Instance.GetLevel(level).PuzzleId));
    }

    [Fact]
    public void The_special_levels_update_into_a_cache_of_their_own_without_waiting_to_be_played()
    {
        using var game = TestGame.AtHome(3);
        Publish(game, Healthy, key: "specified_levels_config");
        // No level is looked up here, unlike in Fetch: the special set downloads its stages right
        // after the map.
        SpecifiedLevelMgr.Instance.CheckUpdate();
        Drain(game);

        Assert.Equal(["specified/mapdata", "specified/v2/first", "specified/v2/second"], Cached(game));
        Assert.Equal((10, "first_2"), (SpecifiedLevelMgr.Instance.LevelCount, SpecifiedLevelMgr.Instance.GetLevel(2)?.PuzzleId));
        Assert.Equal(Packaged, PuzzleOfLevel4);
    }

    /// <summary>
    /// Stamp and stage id become folder and file name in the cache, as in v2/first, so a bad one
    /// could reach another file. The name specified is taken by the folder of the special levels.
    /// </summary>
    [Theory]
    [InlineData("../escape", "first")]
    [InlineData("..", "first")]
    [InlineData("/tmp/escape", "first")]
    [InlineData("specified", "first")]
    [InlineData("mapdata.tmp", "first")]
    [InlineData("v2", "../../preferences.db")]
    [InlineData("v2", @"..\\escape")]
    [InlineData("v2", "")]
    public void A_map_whose_names_are_not_plain_file_names_is_refused(string stamp, string stageId)
    {
        using var game = TestGame.AtHome(3);
        Update(game, (url, path) => path == "/map" ? Map(url, stamp, stageId) : Healthy(url, path));

        Assert.Empty(Cached(game));
        Assert.Equal(Packaged, PuzzleOfLevel4);
    }

    [Theory]
    [InlineData(500, null)]
    [InlineData(200, """{"error":"try later"}""")]
    [InlineData(200, """{"update_at":"v2","stages":[]}""")]
    [InlineData(200, """{"update_at":"v2","stages":null}""")]
    [InlineData(200, "<html>")]
    public void A_failed_or_empty_map_is_not_kept(int status, string? body)
    {
        using var game = TestGame.AtHome(3);
        Update(game, (url, _) => new Reply(body ?? Map(url), status));

        Assert.Empty(Cached(game));
        Assert.Equal((Packaged, 2000), (PuzzleOfLevel4, LevelMgr.Instance.LevelCount));
    }

    /// <summary>
    /// The map promises five levels, so 0 and 4 are short. The other cases have five levels with
    /// unusable tubes; in the last one the step [1,0] names a tube that is not there.
    /// </summary>
    [Theory]
    [InlineData(0, SoundTubes)]
    [InlineData(4, SoundTubes)]
    [InlineData(5, "null")]
    [InlineData(5, "[[],[1]]")]
    [InlineData(5, "[[1,13],[0,0]]")]
    [InlineData(5, "[[1,1]]")]
    public void A_stage_that_is_short_or_cannot_be_built_into_boards_is_not_kept(int levels, string tubes)
    {
        using var game = TestGame.AtHome(3);
        Update(game, (url, path) => path == "/map" ? Map(url) : Stage(path[1..], levels, tubes));

        // The map itself is sound and stays; only the stages are turned away.
        Assert.Equal(["mapdata"], Cached(game));
        Assert.Equal(Packaged, PuzzleOfLevel4);
    }

    [Theory]
    [InlineData("v2/first", """{"levels":[{"puzz""")]
    [InlineData("v2/first", """{"levels":[{"tubes":[[1]]}]}""")]
    [InlineData("mapdata", "")]
    public void A_damaged_file_of_the_cache_counts_as_missing_and_is_fetched_again(string file, string text)
    {
        using var game = TestGame.AtHome(3);
        var server = Update(game, Healthy);
        Assert.Empty(game.Errors);

        // The file is spoilt while the game is closed, so that the new run has to read it from
        // disk.
        game.Relaunch(whileClosed: () => File.WriteAllText(Path.Combine(game.DataFolder, "cache", file), text));
        game.Wait(1);
        // The damaged file must lead to the packaged level and not to an exception.
        Assert.Equal(Packaged, PuzzleOfLevel4);

        Announce(game, server, "main_levels_config");
        Fetch(game);
        Assert.Equal("first_4", PuzzleOfLevel4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_download_that_never_answers_or_is_cut_off_does_not_hold_up_the_next(bool isSilent)
    {
        using var game = TestGame.AtHome(3);
        Update(game, (url, path) => path != "/first" ? Healthy(url, path) : isSilent ? Reply.Silence : Reply.HangUp);

        // The second stage arrives although the first one failed.
        Assert.Equal(["mapdata", "v2/second"], Cached(game));
        Assert.Equal(Packaged, PuzzleOfLevel4);
    }

    [Fact]
    public void While_a_stage_is_awaited_the_packaged_stand_in_answers_only_for_that_stage_so_a_level_never_depends_on_the_one_before()
    {
        using var game = TestGame.AtHome(3);
        Update(game, (url, path) => path != "/first" ? Healthy(url, path) : Reply.HangUp);
        string[] fresh = ["second_1", Packaged];

        // Level 6 is asked for before level 4, and the pair is read again below and after a
        // restart. The answers must not change with what was looked up earlier.
        Assert.Equal(fresh, new[] { 6, 4 }.Select(level => LevelMgr.Instance.GetLevel(level).PuzzleId));
        Assert.Equal(fresh, new[] { 6, 4 }.Select(level => LevelMgr.Instance.GetLevel(level).PuzzleId));
        game.Restart(kill: true);
        Assert.Equal(fresh, new[] { 6, 4 }.Select(level => LevelMgr.Instance.GetLevel(level).PuzzleId));
    }

    /// <summary>
    /// Any path other than /map yields a stage named after it, so /first gives the puzzles first_1
    /// to first_5.
    /// </summary>
    private static Reply Healthy(string url, string path) => path == "/map" ? Map(url) : Stage(path[1..], levels: 5, SoundTubes);

    private static string Map(string url, string stamp = "v2", string firstId = "first") => $$"""
        {"update_at":"{{stamp}}","stages":[
            {"stage_id":"{{firstId}}","level_count":5,"url":"{{url}}/first"},
            {"stage_id":"second","level_count":5,"url":"{{url}}/second"}]}
        """;

    private static string Stage(string id, int levels, string tubes)
    {
        var records = Enumerable.Range(1, levels).Select(n => $$"""{"puzzle_id":"{{id}}_{{n}}","tubes":{{tubes}},"steps":[[1,0]]}""");
        return $$"""{"stage_id":"{{id}}","levels":[{{string.Join(',', records)}}]}""";
    }

    /// <summary>Starts a server that answers by its own address and the path asked for, and points the game at its map.</summary>
    private static LoopbackServer Publish(TestGame game, Func<string, string, Reply> respond, string key = "main_levels_config")
    {
        // The replies contain the server's address, which is known only once it runs, so the real
        // answer is set afterwards.
        var server = game.Serve(_ => Reply.NotFound);
        server.Respond = request => respond(server.Url.TrimEnd('/'), request.Path);
        Announce(game, server, key);
        return server;
    }

    /// <summary>
    /// Publishes the map's address and gives the game a second to take it in. It can be repeated
    /// for a server that is already running, as after a relaunch.
    /// </summary>
    private static void Announce(TestGame game, LoopbackServer server, string key)
    {
        game.StandIns.RemoteConfig.Publish(key, $$"""{"update_at":"v2","url":"{{server.Url.TrimEnd('/')}}/map","start_level":1}""");
        game.Wait(1);
    }

    private static LoopbackServer Update(TestGame game, Func<string, string, Reply> respond)
    {
        var server = Publish(game, respond);
        Fetch(game);
        return server;
    }

    // Stages are fetched when a level of theirs is first looked up.
    private static void Fetch(TestGame game)
    {
        LevelMgr.Instance.CheckUpdate();
        // The map has to be in before the lookup, or level 4 would still be sought in the old one.
        Drain(game);
        LevelMgr.Instance.GetLevel(4);
        Drain(game);
    }

    /// <summary>
    /// The limit must exceed the time after which a silent download is given up, or the test with
    /// Reply.Silence would fail here.
    /// </summary>
    private static void Drain(TestGame game) => game.WaitUntil(() => Downloader.Instance.IsIdle, atMost: 70);

    private static List<string> Cached(TestGame game)
    {
        // Creates the folder if nothing was ever cached, since listing a missing one throws. An
        // existing folder is left as it is.
        var cache = Directory.CreateDirectory(Path.Combine(game.DataFolder, "cache")).FullName;
        return [.. Directory.GetFiles(cache, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(cache, file).Replace('\\', '/')).Order()];
    }
}
