namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>An obstacle of the glowing boulder family.</summary>
public sealed class ObstacleLava : Obstacle
{
    public ObstacleLavaType obstacleType;

    protected override void ReturnToPool() => objectPool.DestroyObstacleLava(obstacleType, SceneObject);
}
