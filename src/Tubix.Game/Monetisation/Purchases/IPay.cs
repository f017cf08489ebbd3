namespace Tubix.Game.Monetisation.Purchases;

/// <summary>A screen that waits for the outcome of a purchase.</summary>
internal interface IPay
{
    /// <summary>The product is paid for, and the player already has it.</summary>
    void OnPaySuccessed(string productName);

    void OnPayFailed();
}
