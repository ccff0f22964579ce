namespace Tarnwick.Core.Runtime.EventManager;

/// <summary>The base of every event record. Senders reuse records, so a listener copies what it keeps.</summary>
public class GameEvent;
