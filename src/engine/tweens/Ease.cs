/*
 * Chooses the curve that Easing.Apply computes; Linear takes its default case.
 */
namespace Quelt.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutQuart,
    InQuint,
    OutQuint,
    InOutSine,
    OutExpo,
    OutCirc,
    InBack,
    OutBack,
}
