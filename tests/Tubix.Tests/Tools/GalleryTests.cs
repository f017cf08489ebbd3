/*
 * Plays every gallery tour in several languages, editions and layouts to find screens that cannot
 * be reached or texts that overflow, and compares the translations with the English keys.
 */
using Orvex.Platform.Localisation;
using Tubix.Game;
using Tubix.Testing;
using Tubix.Tools.Gallery;

namespace Tubix.Tests.Tools;

public sealed class GalleryTests
{
    [Theory]
    [InlineData("en", Edition.Full, false)]
    [InlineData("zh", Edition.Ads, false)]
    [InlineData("ar", Edition.Full, true)]
    public void Every_screen_can_be_reached_by_playing_and_no_text_on_it_is_cut_off(string language, Edition edition, bool onTabletSideways)
    {
        var setup = new GameSetup { Language = language, Edition = edition };
        // This host is opened only to see whether the language took effect, which depends on a
        // font for it, before the long tours begin.
        using (new TestHost(setup))
        {
            Needs.That(Translations.Language == language, $"font for \"{language}\"");
        }

        foreach (var (name, run) in GalleryCommand.Tours)
        {
            var studio = new Studio(onTabletSideways ? setup.OnTablet(landscape: true) : setup, name, folder: null);
            run(studio);
            Assert.Empty(studio.Overflows);
        }
    }

    [Theory]
    [InlineData("zh")]
    [InlineData("ar")]
    public void Every_language_has_a_text_for_every_key(string language)
    {
        using var host = new TestHost();
        // A key with an empty text is filtered out, so it counts as missing. The keys must also
        // come in the same order as in English.
        Assert.Equal(
            Translations.Load("en")!.Keys, Translations.Load(language)!.Where(text => text.Value.Length > 0).Select(text => text.Key));
    }
}
