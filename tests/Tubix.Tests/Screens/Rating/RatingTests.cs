using Orvex.Platform.Localisation;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Panels;
using Tubix.Testing;

namespace Tubix.Tests.Screens.Rating;

public sealed class RatingTests
{
    [Fact]
    public void Five_stars_start_one_review_and_the_question_never_returns()
    {
        // The second tap on Star5 comes before any wait, so one launch and one event show that a
        // repeated tap is not counted again.
        using var game = Asked(GameSetup.Plain);
        game.Tap("Star5").Tap("Star5").WaitFor("OkBtn").Wait(1).Tap("OkBtn").PassPopUps();

        Assert.Equal(1, game.StandIns.Review.Launches);
        Assert.Single(game.Events("rateusfilter_clk_5stars"));
        Assert.False(game.Restart(away: TimeSpan.FromDays(30)).Wait(1).PassPopUps().Play().Win().Wait(3).IsOpen(EUIPanel.Rate));
    }

    [Fact]
    public void A_delayed_review_starts_once_its_level_is_passed()
    {
        // With iar_pop_levels at 1 the win after the question still leaves 0 launches, and the win
        // after that brings the count to 1.
        var oneLevelLater = """{"gap_days":0,"last_pop_gap_days":0,"finish_games":10,"iar_pop_levels":1}""";
        using var game = Asked(GameSetup.Plain.With("app_rater", oneLevelLater));
        game.Tap("Star2").Wait(0.6).Tap("Star5").PassPopUps().WinAndGoOn();
        Assert.Equal(0, game.StandIns.Review.Launches);

        Assert.Equal(1, game.WinAndGoOn().StandIns.Review.Launches);
    }

    [Theory]
    [InlineData("en", "Message", "Too easy & no <b>cats</b>")]
    [InlineData("ar", "RtlMessage", "اللعبة سهلة جدا")]
    public void Fewer_stars_lead_to_one_mail_with_what_was_typed(string language, string field, string message)
    {
        using var game = Asked(GameSetup.Plain with { Language = language });
        Needs.That(Translations.Language == language, $"font for \"{language}\"");
        // The row of stars is mirrored in Arabic, so Star1 stands to the right of Star5 there and
        // to the left in English.
        Assert.Equal(language == "ar", Player.CentreOf(game.Find("Star1")).X > Player.CentreOf(game.Find("Star5")).X);

        game.Tap("Star3").Wait(0.6);
        Assert.Equal((true, false), (game.Find("Sad").LocalScale.X > 0, game.Find("Happy").LocalScale.X > 0));
        game.Tap(field).Type(message).Tap("SubmitBtn").Tap("SubmitBtn").WaitFor("OkBtn");

        // The address is unescaped before comparing, so an ampersand, markup or Arabic letters
        // must come back just as typed. Assert.Single also proves that the double tap on SubmitBtn
        // opened one mail.
        var mail = Uri.UnescapeDataString(Assert.Single(game.Device.Opened).AbsoluteUri);
        Assert.Contains($"RateStar:3&body={message}\n--------------------\nUSER_ID:", mail, StringComparison.Ordinal);
        Assert.Equal(0, game.StandIns.Review.Launches);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_feedback_face_ends_a_left_to_right_title_and_starts_a_right_to_left_one(string language, bool rightToLeft)
    {
        using var game = Asked(GameSetup.Plain with { Language = language });
        Needs.That(Translations.Language == language, $"font for \"{language}\"");

        foreach (var (stars, face) in new[] { ("Star2", "Sad"), ("Star4", "Happy") })
        {
            var title = game.Tap(stars).Wait(0.6).Find("Feedback/Title");
            Assert.Equal(rightToLeft, title.Get<Label>().Text.StartsWith("<quad", StringComparison.Ordinal));

            // Either way round, that puts the face on the right of the words.
            Assert.True(Player.CentreOf(game.Find(face)).X > Player.CentreOf(title).X, $"{face} stands left of the words.");
        }
    }

    /// <summary>
    /// The two rows enclose the limit: after 6 days away a win brings no question, after 7 it does.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void Closing_it_postpones_the_question_by_a_week(int days, bool asksAgain)
    {
        using var game = Asked(GameSetup.Plain);
        game.PassPopUps().Restart(away: TimeSpan.FromDays(days)).Wait(1).PassPopUps().Play().Win().Wait(3);
        Assert.Equal(asksAgain, game.IsOpen(EUIPanel.Rate));
    }

    /// <summary>
    /// The extra 0.6 seconds after Star5 appears belong to the start state; the tests tap straight
    /// after this returns.
    /// </summary>
    private static TestGame Asked(GameSetup setup) => TestGame.AtLevel(12, setup).Win().WaitFor("Star5").Wait(0.6);
}
