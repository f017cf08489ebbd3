namespace Tubix.Tests;

/// <summary>Skips a test on a machine that lacks what it needs; under CI the lack is a failure.</summary>
internal static class Needs
{
    public static void That(bool isPresent, string what)
    {
        if (!isPresent && Environment.GetEnvironmentVariable("CI") is null)
        {
            Assert.Skip($"This machine has no {what}.");
        }

        Assert.True(isPresent, $"CI must install {what}.");
    }
}
