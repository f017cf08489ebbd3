/*
 * Pins down the edge cases of small helpers for bits, dates, link escaping and translation lookup.
 * The cases call the helpers directly, and only the translation lookup needs a running TestHost.
 */
using Tubix.Game.Foundation.Utilities;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Utilities;

public sealed class UtilityTests
{
    /// <summary>
    /// 5 is binary 101, so positions 1 and 3 read 1 and position 2 reads 0. Position 0 reads like
    /// 1, and 40 reads like the top position, 32.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(5, 2, 0)]
    [InlineData(5, 3, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(int.MinValue, 40, -1)]
    public void Bits_are_read_from_position_one_and_the_sign_bit_reads_as_minus_one(int flags, int position, int bit) =>
        Assert.Equal(bit, BitOperator.LastIndexOf(flags, position));

    [Fact]
    public void The_sign_bit_can_be_set_cleared_and_counted()
    {
        Assert.Equal(int.MinValue, BitOperator.SetLastIndexValue(0, 32, 1));
        Assert.Equal(int.MaxValue, BitOperator.SetLastIndexValue(-1, 40, 0));
        Assert.Equal(32, BitOperator.NumberOf1(-1));
    }

    [Fact]
    public void February_2024_has_29_days_and_starts_on_a_Thursday()
    {
        var days = new DateTime(2024, 2, 17, 13, 0, 0).DaysInMonth(out var weekday);

        // The last day comes back at midnight although the input was 13:00, and Thursday is 4
        // because DayOfWeek counts from Sunday as 0.
        Assert.Equal((29, new DateTime(2024, 2, 29), 4), (days.Count, days[^1], weekday));
    }

    [Fact]
    public void A_blank_and_a_plus_sign_stay_apart_in_a_link() => Assert.Equal("a%20b%2Bc%26d", "a b+c&d".EscapeURL());

    [Fact]
    public void A_key_without_a_translation_shows_as_itself()
    {
        using var host = new TestHost();

        Assert.Equal("Next", LocalizationHelper.GetLocalization(TranslationDefine.TranslationID_70004));
        Assert.Equal("NoSuchKey", LocalizationHelper.GetLocalization("NoSuchKey"));
    }
}
