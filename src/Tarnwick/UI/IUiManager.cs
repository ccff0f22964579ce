namespace Tarnwick.UI;

public interface IUiManager
{
    void InitBackgroundQueue(int initCount);

    /// <summary>An idle backdrop, or none if this manager keeps none.</summary>
    UIBackground? GetBackgroundPanel();

    void HideBackgroundPanel(UIBackground bg, bool instantAction);
}
