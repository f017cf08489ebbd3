/*
 * Builds the events around prompts: the purchase page, the tracking-permission guide, the tutorial
 * and the notification permission. Small helpers at the end create an EventData with the fields a
 * group shares, the public method adds its own, and the caller's extra values go in last.
 * Purchase-page events go straight to Analytics.Track, the others through LogEvent. None of the
 * methods here calls CheckStarted itself or keeps any state.
 */
using Orvex.Sdk.Tracking;
using Extra = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    public static void LogIAPImp(string scene, Extra? extra = null) => Analytics.Track("iap_imp", Category(scene).With(extra));

    public static void LogIAPClose(string scene, Extra? extra = null) => Analytics.Track("iap_close", Category(scene).With(extra));

    public static void LogIAPClick(string scene, string productId, string basePlan = "", string offerId = "", Extra? extra = null)
    {
        // The base plan and the offer count only as a pair. "pro" with "monthly" and "trial"
        // becomes "pro:monthly:trial", but "pro" with "monthly" alone stays "pro".
        var product = string.IsNullOrEmpty(basePlan) || string.IsNullOrEmpty(offerId) ? productId : $"{productId}:{basePlan}:{offerId}";
        var data = Category(scene);
        // Both fields carry the same combined text, so product_id isn't the bare id when a plan
        // and an offer are given.
        data["item_name"] = product;
        data["product_id"] = product;
        Analytics.Track("iap_clk", data.With(extra));
    }

    /// <summary>
    /// The three guide events share type, show_times and install_days through AttReguide, so a
    /// field added there reaches all of them.
    /// </summary>
    public static void LogAttReguideImp(string type, int showTimes, int installDays, Extra? extra = null) =>
        LogEvent("att_reguide_imp", AttReguide(type, showTimes, installDays).With(extra));

    public static void LogAttReguideClick(string type, string action, int showTimes, int installDays, Extra? extra = null) =>
        LogEvent("att_reguide_clk", AttReguide(type, showTimes, installDays).With("action", action).With(extra));

    /// <summary>
    /// The result travels as item_category, by way of Category(result), and not under a key named
    /// "result" as in LogNotiPermResult. Reports that read this event depend on that key.
    /// </summary>
    public static void LogAttReguideResult(
        string type, string action, string result, int showTimes, int installDays, Extra? extra = null) =>
        LogEvent("att_reguide_result", AttReguide(type, showTimes, installDays).With("action", action).With(Category(result)).With(extra));

    /// <summary>
    /// The tutorial events have no fields of their own, so extra is handed over as it came, null
    /// included.
    /// </summary>
    public static void LogTutorialBegin(Extra? extra = null) => LogEvent("tutorial_begin", extra);

    public static void LogTutorialComplete(Extra? extra = null) => LogEvent("tutorial_complete", extra);

    public static void LogTutorialClose(Extra? extra = null) => LogEvent("tutorial_close", extra);

    /// <summary>
    /// The step is part of the event name and not a field: step 3 is sent as "tutorial_3_imp". The
    /// number isn't checked, and each new step makes a new event name.
    /// </summary>
    public static void LogTutorialImp(int step, Extra? extra = null) => LogEvent($"tutorial_{step}_imp", extra);

    public static void LogTutorialNextClick(int step, Extra? extra = null) => LogEvent($"tutorial_{step}_next_clk", extra);

    public static void LogNotiPermImp(
        int requestTimes, int showTimes, int deniedTimes, string promptTrigger, string style, string scene = "", Extra? extra = null) =>
        LogEvent("noti_perm_imp", NotiPrompt(requestTimes, showTimes, deniedTimes, promptTrigger, style, scene).With(extra));

    public static void LogNotiPermResult(
        int requestTimes, int showTimes, int deniedTimes, string promptTrigger, string result, string style, string scene = "",
        Extra? extra = null)
    {
        // Uses the same helper as LogNotiPermImp, so the prompt's showing and its result carry the
        // same fields and can be matched.
        var data = NotiPrompt(requestTimes, showTimes, deniedTimes, promptTrigger, style, scene);
        LogEvent("noti_perm_result", data.With("result", result).With(extra));
    }

    public static void LogNotiPermRationaleImp(string pageName, string scene = "", Extra? extra = null) =>
        LogEvent("noti_perm_rationale_imp", Category(pageName).WithOptional("item_name", scene).With(extra));

    /// <summary>
    /// Here the scene is added with With, while the showing of the same page uses WithOptional.
    /// </summary>
    public static void LogNotiPermRationaleResult(string result, string pageName, string scene = "", Extra? extra = null) =>
        LogEvent("noti_perm_rationale_result", Category(pageName).With("result", result).With("item_name", scene).With(extra));

    /// <summary>
    /// Returns a new object on each call, so callers can go on adding fields without touching
    /// another event.
    /// </summary>
    private static EventData Category(string category) => new() { ["item_category"] = category };

    private static EventData AttReguide(string type, int showTimes, int installDays) =>
        new() { ["type"] = type, ["show_times"] = showTimes, ["install_days"] = installDays };

    /// <summary>
    /// The style becomes item_category and the scene item_name; keep that in mind when reading the
    /// data, as neither goes out under its parameter's name.
    /// </summary>
    private static EventData NotiPrompt(int requestTimes, int showTimes, int deniedTimes, string trigger, string style, string scene) =>
        Category(style)
            .With("request_times", requestTimes)
            .With("show_times", showTimes)
            .With("denied_times", deniedTimes)
            .With("prompt_trigger", trigger)
            .WithOptional("item_name", scene);
}
