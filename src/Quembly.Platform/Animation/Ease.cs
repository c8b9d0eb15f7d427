/*
 * Names the curves that shape how a tween's progress runs.
 */
namespace Quembly.Platform.Animation;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutSine,
    InOutSine,
    InCirc,
    OutCirc,
    InExpo,
    InBack,
    OutBack,
    OutBounce,
}
