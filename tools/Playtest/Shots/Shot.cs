namespace Playtest.Shots;

/// <summary>A script that sets something up in an empty simulation and captures it, once or several times.</summary>
/// <param name="Name">What <c>--only</c> matches, and the start of its files' names.</param>
/// <param name="Mode">The mini-game it shows, if any.</param>
internal sealed record Shot(string Name, Action<Studio> Script, GameType? Mode = null);
