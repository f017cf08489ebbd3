namespace Tubix.Testing;

/// <summary>What a <see cref="LoopbackServer"/> does with a request.</summary>
internal sealed record Reply(string Body, int Status = 200)
{
    /// <summary>Keeps the connection open and never answers.</summary>
    public static Reply Silence { get; } = new("", -1);

    /// <summary>Closes the connection in the middle of the answer.</summary>
    public static Reply HangUp { get; } = new("", -2);

    public static Reply NotFound { get; } = new("", 404);

    public static implicit operator Reply(string body) => new(body);
}
