namespace Tarnwick.Engine.Canvas;

/// <summary>
/// A layer that shows and hides with an animation on unscaled time. It starts visible. Showing a visible panel or
/// hiding a hidden one does nothing, and a hiding panel takes no clicks.
/// </summary>
public class PanelElement : CanvasLayer
{
    private const float PopFromScale = 0.7f;
    private const float PopOvershoot = 2.2f;

    /// <summary>What pops; by default the whole panel.</summary>
    public UiRect? Body;

    private bool isVisible = true;
    private bool isSetUp;
    private bool isSettingUp;
    private bool isAnimating;
    private bool disablesAtEnd;
    private float delayLeft;
    private float progress = 1f;

    public event Action? ShowStarted;
    public event Action? ShowFinished;
    public event Action? HideStarted;
    public event Action? HideFinished;

    public PanelMotion Motion { get; set; }
    public float ShowSeconds { get; set; } = 0.25f;
    public float HideSeconds { get; set; } = 0.15f;
    public float StartDelay { get; set; }

    /// <summary>Whether the object is switched off once hidden. Otherwise its components keep running unseen.</summary>
    public bool DisableWhenHidden { get; set; }

    /// <summary>True from the call that shows it to the call that hides it.</summary>
    public bool IsVisible
    {
        get
        {
            EnsureSetUp();
            return isVisible;
        }
    }

    /// <summary>Late, so that whatever manages the panels has woken before they set themselves up.</summary>
    public override int ExecutionOrder => 100;

    internal override bool IsDrawn => progress > 0f || (isVisible && delayLeft <= 0f);

    public virtual void Show(bool instantAction)
    {
        if (IsVisible)
            return;

        (isVisible, isAnimating) = (true, true);
        delayLeft = instantAction ? 0f : StartDelay;
        SceneObject.SetActive(true);
        if (delayLeft <= 0f)
            Raise(ShowStarted);
        if (instantAction && isVisible)
            Finish();
    }

    public void Hide(bool instantAction) => Hide(instantAction, DisableWhenHidden);

    public virtual void Hide(bool instantAction, bool shouldDisable)
    {
        if (IsVisible)
        {
            (isVisible, isAnimating, disablesAtEnd, delayLeft) = (false, true, shouldDisable, 0f);
            Raise(HideStarted);
        }
        if (isAnimating && !isVisible && (instantAction || !SceneObject.IsActiveInHierarchy))
            Finish();
    }

    internal override void Arrange(ref Placement placement)
    {
        placement.Fade(Scalar.Clamp01(progress * 2f));
        placement.Interactable &= isVisible;
    }

    /// <summary>Runs once, on waking or on first use. Showing and hiding from here raise no events.</summary>
    protected virtual void SetupElement() { }

    protected override void OnWake() => EnsureSetUp();

    protected override void OnLateFrame()
    {
        if (!isAnimating)
            return;

        if (delayLeft > 0f)
        {
            delayLeft -= Time.UnscaledDelta;
            if (delayLeft <= 0f)
                Raise(ShowStarted);
            return;
        }

        var (goal, seconds) = isVisible ? (1f, ShowSeconds) : (0f, HideSeconds);
        SetProgress(Scalar.MoveTowards(progress, goal, seconds > 0f ? Time.UnscaledDelta / seconds : 1f));
        if (progress == goal)
            Finish();
    }

    private void EnsureSetUp()
    {
        if (isSetUp || IsBeingBuilt)
            return;

        isSetUp = isSettingUp = true;
        SetupElement();
        isSettingUp = false;
    }

    private void Raise(Action? listeners)
    {
        if (!isSettingUp)
            listeners?.Invoke();
    }

    private void Finish()
    {
        isAnimating = false;
        SetProgress(isVisible ? 1f : 0f);
        Raise(isVisible ? ShowFinished : HideFinished);
        if (!isVisible && disablesAtEnd)
            SceneObject.SetActive(false);
    }

    private void SetProgress(float value)
    {
        progress = value;
        if (Motion != PanelMotion.Pop)
            return;

        var left = value - 1f;
        var sprung = 1f + left * left * ((PopOvershoot + 1f) * left + PopOvershoot);
        (Body ?? Rect).Swell = PopFromScale + (1f - PopFromScale) * sprung;
    }
}
