using Orvex.Platform;

namespace Orvex.Sdk.Debugging;

/// <summary>Ready-made controls for rows of the debug panel.</summary>
public static class OptionLayoutExtension
{
    public static OptionLayout AddCopyButton(this OptionLayout layout) => layout.AddButton("Copy", () => App.Clipboard = layout.content);
}
