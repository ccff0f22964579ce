namespace Tenfold.Game.Shell.Events;

/// <summary>A rainbow-hunt bot delivered its box.</summary>
public sealed class PutObjectTargetRainbowHuntEvent : GameEvent;
