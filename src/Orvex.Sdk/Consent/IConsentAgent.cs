namespace Orvex.Sdk.Consent;

/// <summary>A platform's way to the native consent library.</summary>
internal interface IConsentAgent
{
    /// <summary>Tells the library which method of which engine object to send its answer to.</summary>
    void Init(string objectName, string callbackName);

    void RequestGDPR(string deviceId, int debugGeography);

    /// <summary>One digit per consent purpose, 1 for agreed; empty where no consent is needed.</summary>
    string GetPurposesValue();
}
