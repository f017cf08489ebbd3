/*
 * Builds a sheet with one row per ad format, where a tap on a switch changes how that format's
 * test ads behave. Open lays out the rows above a note of the keywords, and Row fills each one
 * from its TestAdUnits. A tap runs Choose, which stores the behaviour in the units and calls Fill
 * to rebuild that row. The choice lives in the units rather than here, so it outlasts the sheet.
 */
using System.Collections.Immutable;
using Orvex.LocalServices.Overlays;
using Orvex.Platform;
using Orvex.Platform.Scene;

namespace Orvex.LocalServices.Ads;

/// <summary>The test mediation's debugger: it shows the targeting keywords, and switches each format between fill and failure.</summary>
internal static class AdDebuggerScreen
{
    private const string NodeName = "TestAdDebugger";
    private const float RowPitch = 216;
    private const float SwitchGap = 12;

    private static readonly ImmutableArray<(string Caption, ServiceBehaviour Behaviour)> Switches =
    [
        ("Fill", ServiceBehaviour.Normal),
        ("Slow", ServiceBehaviour.Slow),
        ("No fill", ServiceBehaviour.Empty),
        ("Fail", ServiceBehaviour.Failing),
    ];

    public static void Open(IReadOnlyList<TestAdUnits> formats, IReadOnlyList<string> keywords)
    {
        // A sheet that is still open goes first, so opening twice doesn't stack two under the same
        // name.
        Stage.Current.Root.Find(NodeName)?.Destroy();

        // Three formats take 3 * 216 = 648, and the keyword note adds 56 below them, so the body
        // is 704 high.
        var rowsHeight = formats.Count * RowPitch;
        var keywordList = keywords.Count > 0 ? string.Join(", ", keywords) : "none";
        new Sheet
        {
            Name = NodeName,
            SortingOrder = Look.AdDebuggerOrder,
            Icon = "sliders",
            Title = "Mediation debugger",
            Subtitle = "Choose what the test ads do.",
            Body = new UiRect("Formats", [.. formats.Select((units, i) => Row(units).Placed(0, i * RowPitch, Sheet.InnerWidth, RowPitch))])
                .Sized(0, rowsHeight + 56)
                .Holding(Look.Note("Keywords", $"Keywords: {keywordList}", Anchors.Left, 36).Placed(0, rowsHeight, Sheet.InnerWidth, 56)),
            Choices = [new("TestAdDebuggerDone", "Done", Look.Accent)],
        }.Open();
    }

    private static UiRect Row(TestAdUnits units)
    {
        var row = new UiRect(units.Format.ToString());
        Fill();
        return row;

        void Fill()
        {
            // The row is rebuilt whole, so its load count is as old as the last Fill: loads made
            // meanwhile show after a tap in this row or a reopening.
            row.DestroyChildren();
            row.Add(Look.Heading("Title", row.Name, 42, Anchors.Left).Placed(0, 0, Sheet.InnerWidth, 64));
            row.Add(Look.Note("Loads", $"Loads: {units.Requests}", Anchors.Right, 36).Placed(0, 0, Sheet.InnerWidth, 64));

            // One gap is added before dividing because the last switch has none after it: four
            // pitches less one gap of 12 make exactly the inner width.
            var pitch = (Sheet.InnerWidth + SwitchGap) / Switches.Length;
            foreach (var (index, (caption, behaviour)) in Switches.Index())
            {
                // A behaviour without a switch, such as Silent, leaves all four tinted.
                var color = behaviour == units.Behaviour ? ColorOf(behaviour) : Look.Tint;
                row.Add(Look.Button($"{units.Format}{behaviour}", caption, color, () => Choose(behaviour), fontSize: 36)
                    .Placed(index * pitch, 72, pitch - SwitchGap, 112));
            }
        }

        void Choose(ServiceBehaviour behaviour)
        {
            units.Behaviour = behaviour;
            Fill();
        }
    }

    private static Color ColorOf(ServiceBehaviour behaviour) => behaviour == ServiceBehaviour.Normal ? Look.Go : Color.Hex(0xD92D40);
}
