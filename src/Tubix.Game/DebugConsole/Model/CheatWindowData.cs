using Tubix.Game.DebugConsole.Views;

namespace Tubix.Game.DebugConsole.Model;

/// <summary>A window's categories and their rows. It outlives the view, which is rebuilt from it at every opening.</summary>
internal sealed class CheatWindowData(string name)
{
    private readonly MultiKeyDictionary<string, string, CheatTask> _taskDict = new();

    public string Name => name;

    /// <summary>The window on screen, while it is open.</summary>
    public CheatWindowUIBase? CheatWindowUI { get; set; }

    /// <summary>The category that was chosen last.</summary>
    public string? SavedCategory { get; set; }

    public CheatTask AddTask(string category, string title) =>
        _taskDict.ContainsKey(category, title) ? _taskDict[category][title] : _taskDict[category][title] = new CheatTask(title, this);

    public IReadOnlyList<string> GetCategory() => _taskDict.Keys;

    public IReadOnlyDictionary<string, CheatTask>? GetCategoryContent(string category) => _taskDict.Find(category);

    public void ClearTask() => _taskDict.Clear();

    public void ClearCategoryTask(string category) => _taskDict.Find(category)?.Clear();

    /// <summary>Lets every control of a category that is on screen read its value again.</summary>
    public void RefreshControl(string category)
    {
        foreach (var task in GetCategoryContent(category)?.Values ?? [])
        {
            task.RefreshControl();
        }
    }

    public void Close() => CheatController.Instance.CloseWindow(name);
}
