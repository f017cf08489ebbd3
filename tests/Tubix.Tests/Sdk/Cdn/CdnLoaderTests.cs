/*
 * Checks how CDNLoader rewrites addresses and how it retries downloads, and that Texture.Decode
 * copes with bad data. The download tests run local servers whose reply functions decide which
 * request fails, then compare the requests that each server received with the results that the
 * callbacks put into _results. Config builds the JSON that the loader is created from.
 */
using Orvex.Platform.Rendering;
using Orvex.Sdk.Cdn;
using SkiaSharp;
using Tubix.Testing;

namespace Tubix.Tests.Sdk.Cdn;

public sealed class CdnLoaderTests
{
    private const string Origin = "https://origin.example/o/";

    private readonly List<LoadResult> _results = [];

    [Theory]
    [InlineData($"{Origin}maps%2Fa.json?alt=media&generation=7&token=t", "maps/a.json?generation=7")]
    [InlineData($"{Origin}a.json?alt=media&generation", "a.json")]
    [InlineData("maps%2Fa.json", "maps/a.json")]
    public void An_address_moves_to_the_host_and_keeps_only_its_generation(string url, string path)
    {
        // The known prefix is swapped for the host, %2F becomes a slash, and of the query only
        // generation=7 stays. A generation without a value is dropped, and a bare path simply gets
        // the host in front.
        using var host = new SdkHost();
        var loader = CDNLoader.Create(Config("https://main.example", "https://spare.example"));

        Assert.Equal($"https://main.example/{path}", loader.GetUrl(url));
        Assert.Equal($"https://spare.example/{path}", loader.GetUrl(url, useFallback: true));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{broken}")]
    [InlineData("""{"replace":["https://"],"main":""}""")]
    public void Without_a_host_an_address_stays_as_it_is(string config)
    {
        // Empty text, broken JSON and an empty main host all switch rewriting off entirely: even
        // %2F and the query stay as they were.
        using var host = new SdkHost();
        Assert.Equal($"{Origin}a%2Fb?x=1", CDNLoader.Create(config).GetUrl($"{Origin}a%2Fb?x=1"));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 3, 0)]
    [InlineData(3, 3, 1)]
    [InlineData(5, 3, 3)]
    [InlineData(6, 3, 3)]
    public void Each_host_gets_three_attempts(int failures, int onMain, int onFallback)
    {
        using var host = new SdkHost();
        Reply[] faults = [new("", 500), Reply.HangUp, Reply.Silence];
        var attempts = 0;
        // Both servers share the counter, so failures counts across hosts: with 5, the main host
        // fails three times, the fallback twice, and its third attempt succeeds. With 6, the last
        // fault is the silence, which explains the expected "Request timeout".
        Reply Respond(ReceivedRequest request) => attempts < failures ? faults[attempts++ % faults.Length] : "hello";
        var (main, fallback) = (host.Serve(Respond), host.Serve(Respond));

        CDNLoader.Create(Config(main.Url, fallback.Url)).LoadAsset($"{Origin}a.json", LoadType.Text, onComplete: _results.Add);
        // The extra second gives a surplus request or a second callback time to show up.
        host.WaitUntil(() => _results.Count > 0).Wait(1);

        Assert.Equal((onMain, onFallback), (main.Requests.Count, fallback.Requests.Count));
        var result = Assert.Single(_results);
        Assert.Equal(failures < 6 ? (true, "hello", "") : (false, null, "Request timeout"), (result.success, result.text, result.error));
    }

    [Fact]
    public void A_failed_load_waits_behind_the_others_and_a_callback_that_throws_stops_nothing()
    {
        using var host = new SdkHost();
        var firstTry = true;
        // The exchange lets exactly one request see true, even if requests are answered on
        // different threads.
        var server = host.Serve(_ => Interlocked.Exchange(ref firstTry, false) ? Reply.NotFound : "hi");
        // Main and fallback are the same server, so one list shows the order: "a" fails, "b" is
        // served, then "a" is tried again.
        var loader = CDNLoader.Create(Config(server.Url, server.Url));
        loader.LoadAsset("a", LoadType.Bytes, "first", _results.Add);
        loader.LoadAsset("b", LoadType.Text, onComplete: _ => throw new InvalidOperationException());

        Assert.Single(host.TakeExceptions(() => host.WaitUntil(() => _results.Count > 0)));
        Assert.Equal(["/a", "/b", "/a"], server.Requests.Select(request => request.Path));
        Assert.Equal("first", _results[0].id);
        Assert.Equal("hi"u8.ToArray(), _results[0].data);
    }

    [Fact]
    public void A_picture_is_decoded_and_anything_else_gives_no_texture()
    {
        using var bitmap = new SKBitmap(2, 1);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);

        // Two red pixels, each as four bytes in the order red, green, blue, alpha.
        Assert.Equal([255, 0, 0, 255, 255, 0, 0, 255], Texture.Decode(png.ToArray())?.Pixels);
        Assert.Null(Texture.Decode("not a picture"u8.ToArray()));
    }

    /// <summary>
    /// The prefix in use stands second in the list, so the loader has to look past the first entry.
    /// </summary>
    private static string Config(string main, string fallback) =>
        $$"""{"replace":["https://other.example/","{{Origin}}"],"main":"{{main}}/","fallback":"{{fallback}}/","timeout":2}""";
}
