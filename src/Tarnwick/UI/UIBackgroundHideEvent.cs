/*
 * Pairs a panel element with an instant flag for hiding.
 */
namespace Tarnwick.UI;

public sealed record UIBackgroundHideEvent(PanelElement uiElement, bool instantAction);
