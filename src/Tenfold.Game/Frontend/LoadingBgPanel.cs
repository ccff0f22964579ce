namespace Tenfold.Game.Frontend;

/// <summary>Covers the screen while a map is loaded or unloaded.</summary>
public sealed class LoadingBgPanel : SpinnerPanel;
