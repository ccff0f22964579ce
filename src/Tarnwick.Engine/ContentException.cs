namespace Tarnwick.Engine;

/// <summary>A mistake in authored data. The message names the file or object, and the field.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
