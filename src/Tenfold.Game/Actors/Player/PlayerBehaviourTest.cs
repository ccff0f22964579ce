namespace Tenfold.Game.Actors.Player;

/// <summary>The player's life state, and the turn of the win pose.</summary>
public sealed class PlayerBehaviourTest : Component
{
    private const float TurnSeconds = 0.3f;
    private const float HalfTurn = 180f;

    public PlayerBehaviourType _playerBehaviourType;

    /// <summary>Turns to face the other way, then calls back.</summary>
    public void RotateWin(Action? rotateComplete)
    {
        var yaw = Transform.LocalAngles.Y + HalfTurn;
        Transform.TweenRotation(Rotations.FromYaw(yaw), TurnSeconds).OnComplete(rotateComplete);
    }

    public void SetBehaviourType(PlayerBehaviourType type) => _playerBehaviourType = type;
}
