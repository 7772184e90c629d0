namespace Quelt.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InQuint,
    OutQuint,
    InOutSine,
    OutExpo,
    OutCirc,
    InBack,
    OutBack,
}
