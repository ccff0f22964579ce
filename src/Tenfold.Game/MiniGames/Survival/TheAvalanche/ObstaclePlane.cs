namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>An obstacle of the toy plane family.</summary>
public sealed class ObstaclePlane : Obstacle
{
    public ObstaclePlaneType obstacleType;

    protected override void ReturnToPool() => objectPool.DestroyObstaclePlane(obstacleType, SceneObject);
}
