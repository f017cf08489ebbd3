using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.Rating;

/// <summary>One star of a <see cref="UIRatingStars"/> row.</summary>
internal sealed class UIRatingStarItem(int id) : PassiveComponent
{
    private Button _btnTrigger = null!;
    private UiRect _objectOn = null!;
    private UiRect _objectOff = null!;

    public event Action<int>? OnClickStar;

    /// <summary>Raised when the star is lit or put out.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>The star's number, from 1.</summary>
    public int Id => id;

    /// <summary>Whether the star is lit.</summary>
    public bool Value
    {
        get => _objectOn.ActiveSelf;
        set => SetValue(value);
    }

    public void SetValue(bool value)
    {
        if (value != Value)
        {
            OnValueChanged?.Invoke(value);
            if (value)
            {
                _objectOn.PopIn();
            }
        }

        _objectOn.SetActive(value);
        _objectOff.SetActive(!value);
    }

    /// <summary>Puts the star out. The tap target over it is never drawn, whether or not it is asked to hide.</summary>
    public void Init(bool autoHideTrigger) => SetValue(false);

    public static UiRect Template(int id, float size)
    {
        var star = new UIRatingStarItem(id);
        return new UiRect($"Star{id}",
                Kit.Picture("Off", "art/rating/star-off", size).Keep(out star._objectOff),
                Kit.Picture("On", "art/ui/star", size).Keep(out star._objectOn).Hidden())
            .Sized(size, size)
            .With(new Button(), out star._btnTrigger)
            .With(star);
    }

    protected override void OnCreate()
    {
        _btnTrigger.AddClickListener(() => OnClickStar?.Invoke(Id));
        Init(true);
    }
}
