/*
 * Builds and opens the sheet on which a test purchase is confirmed, and passes the choice to
 * onAnswer: false for Cancel, true for Buy. It neither sells nor records anything; TestStore does
 * that in the callback it hands in.
 */
using Orvex.LocalServices.Overlays;
using Orvex.Platform.Scene;
using Orvex.Platform.Services.Store;
using Orvex.Platform.Ui;

namespace Orvex.LocalServices.Store;

/// <summary>The test store's question whether to buy.</summary>
internal static class PurchaseDialog
{
    public static void Open(StoreProduct product, Action<bool> onAnswer) => new Sheet
    {
        Name = "TestStore",
        Icon = "bag",
        Title = "Test purchase",
        Subtitle = "No money is charged.",
        Body = Make.Box("Product", Look.Tint, cornerRadius: 32).Sized(0, 176).Holding(
            Look.Heading("Name", product.LocalizedTitle, 48, Anchors.Left).Stretched(40, 28, 260, 80),
            Look.Note("Kind", KindOf(product.Type), Anchors.Left, fontSize: 36).Stretched(40, 96, 260, 28),
            Look.Heading("Price", product.LocalizedPriceString, 56, Anchors.Right).Stretched(left: Sheet.InnerWidth - 260, right: 40)),
        Choices =
        [
            new("StoreCancel", "Cancel", Look.Tint, () => onAnswer(false)),
            new("StoreBuy", "Buy", Look.Go, () => onAnswer(true)),
        ],
    }.Open();

    /// <summary>
    /// The last arm takes every type but the two named, so a product type added later would also be
    /// labelled a subscription until it gets an arm here.
    /// </summary>
    private static string KindOf(ProductType type) => type switch
    {
        ProductType.Consumable => "Single purchase",
        ProductType.NonConsumable => "Yours to keep",
        _ => "Subscription",
    };
}
