namespace Tenfold.Game.Actors.AI;

/// <summary>What the AIs read from the hub: the running mode, whether it is in play, and its map.</summary>
public static class AiWorld
{
    public static GameType GameType => GameController.Instance.GetGameType;

    public static bool IsInGame => GameController.Instance.GetGameState == GameState.InGame;

    public static IActorMap? Map => GameController.Instance.Mode as IActorMap;

    public static bool IsHuntOpen => Map?.IsHuntOpen ?? true;

    public static IDropZone? DropZone => GameController.Instance.Mode as IDropZone;

    /// <summary>A map point to walk to, or null when the mode has no map for actors.</summary>
    public static Vector3? RandomBotPosition() => Map?.RandomBotPosition();

    public static Vector3? RandomMonsterPos() => Map?.RandomMonsterPos();
}
