/*
 * Pairs a panel element with an instant flag for showing.
 */
namespace Tarnwick.UI;

public sealed record UIBackgroundShowEvent(PanelElement uiElement, bool instantAction);
