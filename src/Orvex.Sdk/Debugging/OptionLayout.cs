namespace Orvex.Sdk.Debugging;

/// <summary>One row of the debug panel: a name, a content text and any further controls.</summary>
public sealed class OptionLayout(string tabName, string optName)
{
    public string tabName { get; } = tabName;

    public string optName { get; } = optName;

    public string content { get; set; } = "";

    /// <summary>With a handler, the content is shown as a button that runs it.</summary>
    public Action? selfClickHandler { get; set; }

    public List<OptionItemLayout> items { get; } = [];

    public OptionLayout AddLabel(string text) => Add(new(OptionItemLayout.LabelType, text));

    public OptionLayout AddButton(string label, Action onClick) => Add(new(OptionItemLayout.ButtonType, label) { clickHandler = onClick });

    public bool IsEqual(OptionLayout other) => tabName == other.tabName && optName == other.optName && items.SequenceEqual(other.items);

    private OptionLayout Add(OptionItemLayout item)
    {
        items.Add(item);
        return this;
    }
}
