/*
 * Borrows a backdrop from a manager among its parents when the panel shows, and returns it when
 * the panel hides. Show and Hide deal with the backdrop first, then let the base class change the
 * panel. Background holds the loan and is null between loans.
 */
namespace Tarnwick.UI;

/// <summary>A panel element that dims, and shuts off, whatever lies beneath it while it shows.</summary>
public sealed class UIPanel : PanelElement
{
    public bool useBackground = true;

    /// <summary>Whether the backdrop takes <see cref="backgroundColor"/> in place of its own.</summary>
    public bool newColorBackground;
    public Color backgroundColor = Color.Black;
    public bool startHidden;
    public bool animateAtStart;

    public UIBackground? Background { get; private set; }

    public override void Show(bool instantAction)
    {
        // Tested before base.Show, which may change IsVisible; a panel that is already visible
        // keeps the backdrop it has.
        if (!IsVisible)
            ShowBackground(instantAction);
        base.Show(instantAction);
    }

    public override void Hide(bool instantAction, bool shouldDisable)
    {
        if (IsVisible)
            HideBackground(instantAction);
        base.Hide(instantAction, shouldDisable);
    }

    protected override void SetupElement()
    {
        base.SetupElement();
        if (Find<BaseUI>() is { } panel)
        {
            ShowStarted += panel.OnInAnimationStart;
            ShowFinished += panel.OnInAnimationFinish;
            HideStarted += panel.OnOutAnimationStart;
            HideFinished += panel.OnOutAnimationFinish;
        }

        // With animateAtStart the panel hides first and shows itself after StartDelay. With
        // neither flag it counts as showing already, so only its backdrop is brought in.
        if (animateAtStart || startHidden)
            Hide(true);
        else
            ShowBackground(true);

        // A tween, unlike a sequence, outlasts a hide that has switched this object off.
        if (animateAtStart)
            Tweens.After(StartDelay, () => Show(false), this).Unscaled();
    }

    private void ShowBackground(bool instantAction)
    {
        if (!useBackground || Background is not null)
            return;

        Background = FindManager()?.GetBackgroundPanel();
        if (Background is null)
            return;

        // The backdrop sits one below the panel: a panel at order 10 puts it at 9.
        if (newColorBackground)
            Background.SetInfo(backgroundColor, SortingOrder - 1);
        else
            Background.SetInfo(SortingOrder - 1);
        Background.uiElement.Show(instantAction);
    }

    private void HideBackground(bool instantAction)
    {
        if (Background is null)
            return;

        FindManager()?.HideBackgroundPanel(Background, instantAction);
        // Forgetting the loan lets the next ShowBackground borrow again, since it returns early
        // while one is held.
        Background = null;
    }

    private IUiManager? FindManager()
    {
        var manager = SceneObject.FindInParents<IUiManager>();
        if (manager is null)
            Log.Error("Cannot find UiManager");
        return manager;
    }
}
