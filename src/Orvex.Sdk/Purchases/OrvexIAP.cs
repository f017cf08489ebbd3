using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Purchases;

/// <summary>The SDK's purchase service. The game reaches it through <see cref="OrvexSDK"/>.</summary>
public sealed class OrvexIAP : IAPServiceBase<OrvexIAP>
{
    public OrvexSDKModel Model => OrvexSDKModel.Instance;

    public int GetBLevel() => Model.BLevel;

    public void ClearData() => PurchaseModel.ClearData();
}
