/*
 * Names the easing shapes in an order that Easing.At computes with: after Linear, each family runs
 * in, out, in-out, so (OutQuad - InSine) % 3 is 1, the out form.
 */
namespace CaseWorkshop.Engine.Timing;

/// <summary>The ways a motion can gather and lose speed.</summary>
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
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}
