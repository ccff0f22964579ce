namespace Tenfold.Game.Shell.Events;

/// <summary>The new gold balance. Dispatch is by exact type, so listeners for a win never hear it.</summary>
public sealed class GoldEvent(int gold) : GameWinEvent
{
    public int Gold = gold;
}
