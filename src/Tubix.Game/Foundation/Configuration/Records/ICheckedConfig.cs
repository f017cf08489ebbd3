namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>A remote record whose readers need more of it than well-formed JSON.</summary>
internal interface ICheckedConfig
{
    /// <summary>Whether the record holds everything that its readers index or parse.</summary>
    bool IsUsable { get; }
}
