namespace Tenfold.Game.Shell.Kinds;

/// <summary>The rainbow map's rides. The names are part of saved keys.</summary>
public enum PartType : byte
{
    climbing_roller_coaster,
    roller_coaster,
    circle_small,
    cỉrcle_minue,
    circle_big,
    xedien,
    xedien1,
}
