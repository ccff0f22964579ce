namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>An obstacle of the town family.</summary>
public sealed class ObstacleCity : Obstacle
{
    public Obstacle1 obstacleType;

    protected override void ReturnToPool() => objectPool.DestroyObstacle(obstacleType, SceneObject);
}
