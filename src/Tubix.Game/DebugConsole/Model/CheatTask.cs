namespace Tubix.Game.DebugConsole.Model;

/// <summary>One row of the console: a title and the controls appended to it.</summary>
internal sealed class CheatTask(string title, CheatWindowData window)
{
    private readonly List<CheatObject> _controls = [];

    public string Title => title;

    public CheatWindowData ParentWindowData => window;

    public IReadOnlyList<CheatObject> CheatObjList => _controls;

    /// <summary>A label that reads its text at every binding. Without a getter, the row stays as it is.</summary>
    public CheatTask AppendLabel(Func<string>? text) => text is null ? this : Append(new CheatLabel(text));

    public CheatTask AppendLabel(string text) => AppendLabel(() => text);

    public CheatTask AppendButton(string caption, Action<CheatTask> action) => Append(new CheatButton(caption, () => action(this)));

    public CheatTask AppendButton(string caption, Action action) => Append(new CheatButton(caption, action));

    /// <summary>A field and the button that applies what it holds. Without a getter or an action, the row stays as it is.</summary>
    public CheatTask AppendInput(Func<string>? text, Action<string>? apply, bool closeOnApply = false)
    {
        if (text is null || apply is null)
        {
            return this;
        }

        var input = new CheatInput(text);
        return Append(input).AppendApply(() => apply(input.Content), closeOnApply);
    }

    public CheatTask AppendDropDown<T>(Func<IEnumerable<T>> items, Func<T> current, Action<int> onChange) =>
        Append(new CheatDropDown(() => [.. items().Select(item => $"{item}")], () => $"{current()}", onChange));

    public CheatTask AppendToggle(string caption, Func<bool> state, Action<bool> onChange) =>
        Append(new CheatToggle(caption, state, onChange));

    public CheatTask AppendSlider(int min, int max, Func<int> value, Action<int> apply, bool closeOnApply = false) =>
        AppendSlider(new CheatSlider(min, max, () => value(), isFloor: true), chosen => apply((int)chosen), closeOnApply);

    public CheatTask AppendSlider(float min, float max, Func<float> value, Action<float> apply, bool closeOnApply = false) =>
        AppendSlider(new CheatSlider(min, max, value, isFloor: false), apply, closeOnApply);

    public void RefreshControl() => _controls.ForEach(control => control.Refresh());

    private CheatTask AppendSlider(CheatSlider slider, Action<float> apply, bool closeOnApply) =>
        Append(slider).AppendApply(() => apply(slider.Value), closeOnApply);

    private CheatTask AppendApply(Action apply, bool closes) =>
        closes ? AppendButton("Apply&Close", apply + window.Close) : AppendButton("Apply", apply);

    private CheatTask Append(CheatObject control)
    {
        control.Task = this;
        _controls.Add(control);
        return this;
    }
}
