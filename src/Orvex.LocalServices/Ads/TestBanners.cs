/*
 * Keeps one Slot per unit id and brings the screen into line with it. Show, Hide,
 * SetBackgroundColor and a filled load each edit the slot through Change, which then calls Present
 * to show or hide the strip. Calls can therefore come in any order, such as Show before the ad has
 * loaded. Auto-refresh runs beside this and feeds new loads in.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Services.Ads;

namespace Orvex.LocalServices.Ads;

/// <summary>The test banners. One is on screen while it is both loaded and wanted, and earns once per load.</summary>
internal sealed class TestBanners(StandIns standIns) : TestAdUnits(AdFormat.Banner, standIns), IBannerAds
{
    private const float RefreshSeconds = 30;

    private readonly Dictionary<string, Slot> _slots = [];

    /// <summary>
    /// A banner has no step at which showing can fail, so Failing has to show up as a failed load.
    /// </summary>
    protected override bool HasFill => base.HasFill && Behaviour != ServiceBehaviour.Failing;

    public override void Show(string unitId, string placement = "") => Change(unitId, slot => slot.IsWanted = true);

    public void Hide(string unitId) => Change(unitId, slot => slot.IsWanted = false);

    public void SetBackgroundColor(string unitId, Color color) => Change(unitId, slot => slot.Background = color);

    public void SetExtraParameter(string unitId, string key, string value) => SetLocalExtraParameter(unitId, key, value);

    public override void Load(string unitId)
    {
        // Lets the refresh timer load this unit; until the first Load its ticks load nothing.
        SlotOf(unitId).IsCreated = true;
        base.Load(unitId);
    }

    public void SetAutoRefresh(string unitId, bool enabled)
    {
        var slot = SlotOf(unitId);
        if (!enabled)
        {
            slot.Refresh?.Stop();
            slot.Refresh = null;
        }
        else
        {
            // A timer that is already running is kept, so enabling twice neither restarts the 30
            // seconds nor adds a second timer.
            slot.Refresh ??= Runtime.Current.After(RefreshSeconds, () => Refresh(unitId, slot));
        }
    }

    /// <summary>
    /// A new ad may earn again. A failed load doesn't come here, so the previous ad stays on
    /// screen.
    /// </summary>
    protected override void OnFilled(AdInfo ad) => Change(ad.UnitId, slot => (slot.Ad, slot.HasPaid) = (ad, false));

    private void Refresh(string unitId, Slot slot)
    {
        // The timer has fired, so it is cleared first; otherwise SetAutoRefresh would take it for
        // a running one and not start the next.
        slot.Refresh = null;
        SetAutoRefresh(unitId, true);
        if (slot.IsCreated)
        {
            Load(unitId);
        }
    }

    private void Change(string unitId, Action<Slot> change)
    {
        var slot = SlotOf(unitId);
        change(slot);
        Present(slot);
    }

    private void Present(Slot slot)
    {
        if (slot is not { IsWanted: true, Ad: { } ad })
        {
            // The strip is switched off but kept for the next Show. HasPaid is kept too, so hiding
            // and showing the same ad earns once.
            slot.Strip?.Node.SetActive(false);
            return;
        }

        slot.Strip ??= TestBannerStrip.Create(() => Click(ad));
        slot.Strip.Background = slot.Background;
        slot.Strip.Node.SetActive(true);
        if (!slot.HasPaid)
        {
            // Set before the payment is posted, so another Present in between doesn't post a
            // second one.
            slot.HasPaid = true;
            Runtime.Current.Post(() => Pay(ad));
        }
    }

    private Slot SlotOf(string unitId) => _slots.TryGetValue(unitId, out var slot) ? slot : _slots[unitId] = new Slot();

    private sealed class Slot
    {
        public bool IsCreated { get; set; }

        public bool IsWanted { get; set; }

        public bool HasPaid { get; set; }

        public Color Background { get; set; }

        public AdInfo? Ad { get; set; }

        public Routine? Refresh { get; set; }

        public TestBannerStrip? Strip { get; set; }
    }
}
