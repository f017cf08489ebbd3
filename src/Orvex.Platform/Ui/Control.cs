using Orvex.Platform.Input;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;

namespace Orvex.Platform.Ui;

/// <summary>The base of what is tapped. Its node's rectangle is the tap area; it dips while pressed and greys out while off.</summary>
public abstract class Control : PassiveComponent, ITapTarget, IPointerHandler, IPlacementRule
{
    private const float DipTime = 0.07f;

    private float _dip = 1;

    /// <summary>A control that is off still shields what is behind it.</summary>
    public bool Interactable { get; set => Redraw(ref field, value); } = true;

    public bool GreysOut { get; set => Redraw(ref field, value); } = true;

    /// <summary>How small it looks while pressed. The node's own scale is left alone, for animations to use.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>Extends the tap area beyond the rectangle.</summary>
    public float TapMargin { get; set; }

    public Rect Bounds => UiRect.Bounds.Grow(new Insets(TapMargin));

    void IPointerHandler.OnPointerDown(PointerEvent e)
    {
        if (Interactable)
        {
            DipTo(PressedScale);
            OnPress(e);
        }
    }

    void IPointerHandler.OnPointerUp(PointerEvent e) => DipTo(1);

    void IPointerHandler.OnClick(PointerEvent e)
    {
        if (Interactable)
        {
            OnClick(e);
        }
    }

    void IPlacementRule.Apply(ref Placement placement)
    {
        placement.Dip = _dip;
        placement.IsGrey |= GreysOut && !Interactable;
    }

    protected virtual void OnPress(PointerEvent e)
    {
    }

    protected virtual void OnClick(PointerEvent e)
    {
    }

    protected override void OnHidden()
    {
        Tween.Kill(this);
        _dip = 1;
    }

    private void DipTo(float scale)
    {
        Tween.Kill(this);
        if (scale != _dip)
        {
            Tween.To(() => _dip, value => Redraw(ref _dip, value), scale, DipTime).SetTarget(this);
        }
    }
}
