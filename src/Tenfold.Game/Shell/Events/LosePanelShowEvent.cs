namespace Tenfold.Game.Shell.Events;

/// <summary>The lose state was entered.</summary>
public sealed class LosePanelShowEvent : GameEvent;
