using System.Text.Json.Serialization;

namespace Tenfold.Game.Shell.Tables;

/// <summary>A ride, open from the rainbow level <paramref name="LevelUplock"/> on, counted from 1.</summary>
public sealed record PartInfo(PartType parType, string Description, int LevelUplock)
{
    [JsonIgnore]
    public Sprite? Sprite { get; set; }
}
