/*
 * Holds one set of float timings: the flash run, its cooldown and the item change cooldown.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawHideAndSneak(float activeRunFlash, float cooldownRunFlash, float cooldownChangeItem);
