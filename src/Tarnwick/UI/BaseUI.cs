namespace Tarnwick.UI;

/// <summary>The base of every panel. The <see cref="UIPanel"/> on the same object animates it and calls its hooks.</summary>
public class BaseUI : Component
{
    private UIPanel? uiPanel;

    public UIPanel UiElement => uiPanel ??= Get<UIPanel>();

    public void Show() => UiElement.Show(false);

    public void Hide() => UiElement.Hide(false);

    public void CloseUIElement() => Hide();

    /// <summary>True from the call that shows the panel to the call that hides it.</summary>
    public bool IsVisible() => UiElement.IsVisible;

    public virtual void OnInAnimationStart() { }

    public virtual void OnInAnimationFinish() { }

    public virtual void OnOutAnimationStart() { }

    public virtual void OnOutAnimationFinish() { }
}
