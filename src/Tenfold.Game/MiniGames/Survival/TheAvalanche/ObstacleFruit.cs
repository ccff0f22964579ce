namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>An obstacle of the fruit family.</summary>
public sealed class ObstacleFruit : Obstacle
{
    public ObstacleFruitType obstacleType;

    protected override void ReturnToPool() => objectPool.DestroyObstacleFruit(obstacleType, SceneObject);
}
