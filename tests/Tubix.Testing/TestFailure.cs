namespace Tubix.Testing;

/// <summary>The player could not do what the test asked, or the game threw where nobody expected it.</summary>
internal sealed class TestFailure(string message) : Exception(message);
