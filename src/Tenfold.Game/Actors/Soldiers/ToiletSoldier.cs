namespace Tenfold.Game.Actors.Soldiers;

/// <summary>A toilet monster of the toilet hunts. It behaves as any monster.</summary>
public sealed class ToiletSoldier : Soldier;
