using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.Screens.Rating;

/// <summary>A row of five stars, lit up to the one that was tapped.</summary>
internal sealed class UIRatingStars : PassiveComponent
{
    public const int Most = 5;

    private StackLayout _layout = null!;
    private UIRatingStarItem[] _stars = [];
    private int _value;

    public event Action<int>? OnValueChanged;

    /// <summary>The number of stars. It stays as it is while the row is disabled.</summary>
    public int Value
    {
        get => _value;
        set => SetValue(value);
    }

    public bool IsRTL
    {
        get => _layout.IsReversed;
        set => SetIsRTL(value);
    }

    public static UiRect Template(string name, float starSize, out UIRatingStars row)
    {
        var rect = Make.Row(name, spacing: 8, [.. Enumerable.Range(1, Most).Select(id => UIRatingStarItem.Template(id, starSize))]);
        row = new UIRatingStars { _layout = rect.Get<StackLayout>(), _stars = [.. rect.InChildren<UIRatingStarItem>()] };
        return rect.Sized(0, starSize).With(row);
    }

    public void SetValue(int value)
    {
        if (Enabled)
        {
            _value = value;
            OnValueChanged?.Invoke(value);
            RefreshStars();
        }
    }

    /// <summary>Runs the stars from right to left, or back.</summary>
    public void SetIsRTL(bool isRtl) => _layout.IsReversed = isRtl;

    public void ResetStarts() => Array.ForEach(_stars, star => star.Value = false);

    public void RefreshStars() => Array.ForEach(_stars, star => star.Value = Value >= star.Id);

    protected override void OnCreate() => Array.ForEach(_stars, star => star.OnClickStar += id => Value = id);
}
