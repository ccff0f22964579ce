/*
 * Keeps waiting panels in a queue that belongs to the current simulation and is looked up on each
 * access. After A and then B are added, ShowHistory takes out A and shows it; on an empty queue it
 * does nothing.
 */
namespace Tarnwick.UI;

/// <summary>Panels to be shown later, oldest first.</summary>
public static class UINavigation
{
    public static Queue<PanelElement> QueueHistory => Simulation.Current.Service<Queue<PanelElement>>();

    public static void InitHistory() => QueueHistory.Clear();

    public static void ClearHistory() => QueueHistory.Clear();

    public static void AddItemToHistory(PanelElement element) => QueueHistory.Enqueue(element);

    public static PanelElement? GetLastItemFromNavigationHistory() =>
        QueueHistory.TryDequeue(out var oldest) ? oldest : null;

    public static void ShowHistory() => GetLastItemFromNavigationHistory()?.Show(false);
}
