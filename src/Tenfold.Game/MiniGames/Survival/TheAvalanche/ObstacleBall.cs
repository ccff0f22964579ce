namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>An obstacle of the ball family.</summary>
public sealed class ObstacleBall : Obstacle
{
    public ObstacleBallType obstacleType;

    protected override void ReturnToPool() => objectPool.DestroyObstacleBall(obstacleType, SceneObject);
}
