namespace Orvex.Sdk.Cdn;

/// <summary>What a download is handed over as.</summary>
public enum LoadType
{
    Text,
    Bytes,
    Texture2D,
}
