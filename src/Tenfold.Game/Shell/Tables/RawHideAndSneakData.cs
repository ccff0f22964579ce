namespace Tenfold.Game.Shell.Tables;

public sealed partial class RawHideAndSneakData
{
    public List<RawHideAndSneak> rawHideAndSneaks = [];

    /// <summary>The props to hide as, each with its kind.</summary>
    public List<HideSneakObject> hideObjects = [];
}
