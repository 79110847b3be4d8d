namespace Qel.Engine;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Goes to the end, holds there for the middle half, and comes back: a flash or a toast.</summary>
    ThereAndBack,
}
