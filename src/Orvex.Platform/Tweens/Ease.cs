/*
 * Names the curves that Easing.Apply computes; Linear returns the progress unchanged.
 */
namespace Orvex.Platform.Tweens;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    OutCirc,
    InBack,
    OutBack,
}
