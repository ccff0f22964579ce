namespace Tenfold.Game.Shell.Kinds;

/// <summary>The rainbow modes' collectables.</summary>
public enum ObjectTargetType : byte
{
    LightBuldbs,
    GasCanisters,
    Lookies,
    SugarPacks,
}
