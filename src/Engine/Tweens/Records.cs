/*
 * Easing.Apply computes the curve from Ease's numeric order: OutQuad is 5, giving family 1, end 1.
 */
namespace Slackwater.Engine;

public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart, InExpo, OutExpo, InOutExpo, InBack, OutBack, InOutBack, InBounce, OutBounce, InOutBounce,
}

public enum Repeat { FromStart, BackAndForth }
