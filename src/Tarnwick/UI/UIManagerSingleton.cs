/*
 * Lends backdrops to panels from a first-in, first-out queue. Init fills the queue,
 * GetBackgroundPanel takes one out or makes another when none is left, and HideBackgroundPanel
 * hides the backdrop and puts it back.
 */
namespace Tarnwick.UI;

/// <summary>A root of panels that keeps their backdrops.</summary>
public abstract class UIManagerSingleton<T> : Singleton<T>, IUiManager
    where T : UIManagerSingleton<T>
{
    public bool isUseBackground = true;
    public Template? background = UIBackground.Standard;

    private readonly Queue<UIBackground> backgroundQueue = new(3);

    public override void Init() => InitBackgroundQueue(1);

    /// <summary>Prepares one backdrop and <paramref name="initCount"/> spares.</summary>
    public virtual void InitBackgroundQueue(int initCount)
    {
        if (!isUseBackground)
            return;
        if (background is null)
        {
            Log.Error("No background attached");
            return;
        }

        // The bound is inclusive, so the 1 that Init passes makes two backdrops.
        for (var i = 0; i <= initCount; i++)
            backgroundQueue.Enqueue(MakeBackground(background));
    }

    public virtual UIBackground? GetBackgroundPanel()
    {
        if (!isUseBackground || background is null)
            return null;

        return backgroundQueue.TryDequeue(out var idle) ? idle : MakeBackground(background);
    }

    public virtual void HideBackgroundPanel(UIBackground bg, bool instantAction)
    {
        bg.uiElement.Hide(instantAction);
        backgroundQueue.Enqueue(bg);
    }

    private UIBackground MakeBackground(Template template)
    {
        var copy = template.Instantiate(Transform).Get<UIBackground>();
        // A new copy starts hidden, so that a spare does not cover the screen before a panel shows
        // it.
        copy.uiElement.Hide(true);
        return copy;
    }
}
