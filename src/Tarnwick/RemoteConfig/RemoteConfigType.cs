/*
 * Selects how an entry's text is parsed and which getter can read it.
 */
namespace Tarnwick.RemoteConfig;

public enum RemoteConfigType
{
    BOOL,
    INT,
    STRING,
}
