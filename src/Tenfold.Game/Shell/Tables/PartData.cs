/*
 * Maps each ride type to its details for lookup by type.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed class PartData
{
    public Dictionary<PartType, PartInfo> partInfors = [];

    /// <summary>
    /// Gives null for a type without an entry, so callers must check.
    /// </summary>
    public PartInfo? GetPartInfo(PartType partType) => partInfors.GetValueOrDefault(partType);
}
