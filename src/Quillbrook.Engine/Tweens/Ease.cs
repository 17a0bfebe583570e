/*
 * Names the curves that Easing.Apply computes; Linear leaves progress unchanged.
 */
namespace Quillbrook.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutQuint,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}
