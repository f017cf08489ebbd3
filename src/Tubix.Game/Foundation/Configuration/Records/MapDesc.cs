namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>Where the newest map of a level set can be downloaded.</summary>
internal record MapDesc : ICheckedConfig
{
    /// <summary>The map's version stamp.</summary>
    public string update_at { get; init; } = "";

    public string url { get; init; } = "";

    bool ICheckedConfig.IsUsable => update_at is not null && url is not null;
}
