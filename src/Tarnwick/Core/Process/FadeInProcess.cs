namespace Tarnwick.Core.Runtime.Process;

/// <summary>Fades the scene in, by lowering the alpha of a graphic that covers it.</summary>
public sealed class FadeInProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    public FadeInProcess(float duration, Graphic graphic, bool fromCurrentAlpha = false)
        : this(duration, graphic, 0f, fromCurrentAlpha) { }

    public FadeInProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Alpha : 1f, endAlpha) { }

    public override void TimeUpdated() => graphic.Alpha = CurrentValue;
}
