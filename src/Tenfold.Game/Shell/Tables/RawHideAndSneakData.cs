namespace Tenfold.Game.Shell.Tables;

public sealed partial class RawHideAndSneakData
{
    public List<RawHideAndSneak> rawHideAndSneaks = [];
}
