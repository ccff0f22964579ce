namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>The obstacles that roll down the slope and the rockets that fall ahead of the player.</summary>
public sealed partial class TheAvalancheMapController
{
    /// <summary>Above this level rockets come on even levels alone, whatever the row says.</summary>
    private const int RowRocketsUpTo = 10;

    private const int FamilyCount = 5;
    private const float RocketDrop = 10f;
    private const float MarkSeconds = 1f;
    private static readonly Vector3 FollowOffset = new(0f, 20f, 20f);

    public bool hasRocket;
    public float timerSpawnRocket;
    public bool canSpawnRocket;
    public Vector3 point;
    public int layerMask = BuildConstants.Masks.Ground;

    private RocketAvalanche? rocket;
    private CircleRocket? rocketMark;

    /// <summary>The family of obstacles at a level: one for each of the first ten, any of them after.</summary>
    public static bool RocketsAt(int level, bool rowHasRocket) =>
        level > RowRocketsUpTo ? level % 2 == 0 : rowHasRocket;

    public static int FamilyOf(int level) => level < 2 * FamilyCount ? level % FamilyCount : Rng.Range(0, FamilyCount);

    protected override void OnFrame()
    {
        if (Hub.GetGameState != GameState.InGame || !player.Exists() || !hasRocket)
            return;

        followPlayer.Position = player.Transform.Position + FollowOffset;
        timerSpawnRocket += Time.Delta;
        if (timerSpawnRocket >= Row.SpawnRocketTime && canSpawnRocket)
            StartSequence(DropRocket());
    }

    private void SpawnObstacle()
    {
        var position = new Vector3(
            Rng.Range(-SpawnHalfWidth, SpawnHalfWidth),
            posSpawnObstacles.Position.Y,
            posSpawnObstacles.Position.Z
        );
        var obstacle = TakeObstacle(FamilyOf(level), position);
        var marker = Pool.InstantiateObjectDirection(startTransform.Position, null);
        marker.SetInfo(obstacle.Transform, Transform);
        obstacle.SetInfo(marker, position, this);
        obstacle.AddForceSpawn();
        obstacle.Transform.SetParent(Transform, keepWorldPose: true);
        obstacle.Transform.Rotation = angleSlope;
        Obstacles.Add(obstacle);
    }

    private Obstacle TakeObstacle(int family, Vector3 position) =>
        family switch
        {
            0 => Pool.InstantiateObstacle((Obstacle1)Rng.Range(0, object1Lenght), position),
            1 => Pool.InstantiateObstaclePlane((ObstaclePlaneType)Rng.Range(0, obstaclePlaneLenght), position),
            2 => Pool.InstantiateObstacleBall((ObstacleBallType)Rng.Range(0, obstacleBallLenght), position),
            3 => Pool.InstantiateObstacleLava((ObstacleLavaType)Rng.Range(0, obstacleLavaLeght), position),
            _ => Pool.InstantiateObstacleFruit((ObstacleFruitType)Rng.Range(0, obstacleFruitLeght), position),
        };

    private IEnumerator<Wait> DropRocket()
    {
        if (PhysicsWorld.Raycast(followPlayer.Position, -Vector3.UnitY, out var ground, ProbeReach, layerMask))
        {
            canSpawnRocket = false;
            point = ground.Point;
            rocketMark = Pool.InstantiateCircleRocket(point, Transform);
            rocketMark.Transform.Rotation = ground.Transform.Rotation;
            yield return Wait.Seconds(MarkSeconds);

            // Dropped from above where the player has got to by now, not where it stood when the ring appeared.
            var mark = rocketMark.Transform.Position;
            var height = followPlayer.Position.Y + RocketDrop;
            rocket = Pool.InstantiateRocketAvalanche(new Vector3(mark.X, height, mark.Z), Transform);
            rocket.circleRocket = rocketMark;
        }
        yield return Wait.EndOfFrame;
        timerSpawnRocket = 0f;
        canSpawnRocket = true;
    }

    /// <summary>A rocket still in the air when the slope goes is put away with its ring.</summary>
    private void ReturnRocket()
    {
        if (rocket.Exists() && rocket.SceneObject.IsActive)
            Pool.DestroyRocketAvalanche(rocket.SceneObject);
        if (rocketMark.Exists() && rocketMark.SceneObject.IsActive)
            Pool.DestroyCircleRocket(rocketMark.SceneObject);
        (rocket, rocketMark) = (null, null);
    }
}
