namespace Tarnwick.Core.Runtime.Process;

/// <summary>Fades the scene out, by raising the alpha of a graphic that covers it.</summary>
public sealed class FadeOutProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    public FadeOutProcess(float duration, Graphic graphic, bool fromCurrentAlpha = false)
        : this(duration, graphic, 1f, fromCurrentAlpha) { }

    public FadeOutProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Alpha : 0f, endAlpha) { }

    public override void TimeUpdated() => graphic.Alpha = CurrentValue;
}
