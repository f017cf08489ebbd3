namespace Orvex.Platform.Services.Maker;

/// <summary>A server that answers the maker's REST requests inside the process, for as long as no real host is set.</summary>
public interface IMakerServer
{
    string Host { get; }

    HttpMessageHandler Handler { get; }
}
