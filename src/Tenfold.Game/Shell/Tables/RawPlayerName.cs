/*
 * Wraps one name in a row type, so that names load as the other tables do.
 */
namespace Tenfold.Game.Shell.Tables;

public sealed record RawPlayerName(string Name);
