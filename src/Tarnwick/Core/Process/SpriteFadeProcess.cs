/*
 * Fades a renderer's alpha to a target over a delayed, timed run. SetInfo arms it before launch
 * and takes the starting alpha at that moment, not when the delay ends.
 */
namespace Tarnwick.Core.Runtime.Process;

public sealed class SpriteFadeProcess : DelayedProcess
{
    private MeshRenderer? spriteRenderer;
    private float fromAlpha;
    private float toAlpha;

    public void SetInfo(
        MeshRenderer spriteRenderer,
        float toAlpha,
        float duration,
        float delay = 0f,
        Action? onCompletedAction = null
    )
    {
        (this.spriteRenderer, fromAlpha, this.toAlpha) = (spriteRenderer, spriteRenderer.Tint.A, toAlpha);
        Arm(duration, delay, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        // A renderer that vanishes during the run cancels the process, so the manager drops it
        // without the completion action.
        if (spriteRenderer.Exists())
            spriteRenderer.Tint = Color.White.WithAlpha(Scalar.Lerp(fromAlpha, toAlpha, TimePortion));
        else
            Cancel();
    }
}
