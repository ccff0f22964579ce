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

    /// <summary>
    /// The spawn line keeps this far up the hill from the runner, out of the camera's sight, so that obstacles come
    /// through the racers' lanes for the whole run and not only near the start.
    /// </summary>
    private const float SpawnBehind = 30f;

    private const float SpawnLift = 3f;

    /// <summary>Faster than anyone runs, so that what spawns behind catches up within a few seconds.</summary>
    private const float LaunchSpeed = 13f;

    /// <summary>The share of obstacles aimed at the player's lane; most of the rest go for a racing bot's.</summary>
    private const float PlayerShare = 0.35f;

    private const float LaneSpread = 1.5f;
    private const float LooseSpread = 15f;

    /// <summary>A bot further ahead of the player than this outruns what spawns behind the player.</summary>
    private const float BotReach = 15f;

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
        var (position, downhill) = SpawnPoint();
        var obstacle = TakeObstacle(FamilyOf(level), position);
        var marker = Pool.InstantiateObjectDirection(startTransform.Position, null);
        marker.SetInfo(obstacle.Transform, Transform);
        obstacle.SetInfo(marker, position, this);
        obstacle.AddForceSpawn();
        obstacle.Transform.SetParent(Transform, keepWorldPose: true);
        obstacle.Transform.Rotation = angleSlope;
        obstacle.rigidbody.Velocity = downhill * LaunchSpeed;
        Obstacles.Add(obstacle);
    }

    /// <summary>Where the next obstacle starts, on the line behind the runner in a racer's lane, and which way is down.</summary>
    private (Vector3 At, Vector3 Downhill) SpawnPoint()
    {
        var line = posSpawnObstacles.Position;
        var runner = player.Exists() ? player.Transform.Position : line;
        var z = MathF.Max(line.Z, runner.Z - SpawnBehind);
        var x = Math.Clamp(Lane(runner, z), -SpawnHalfWidth, SpawnHalfWidth);
        var probe = new Vector3(x, MathF.Max(line.Y, runner.Y) + ProbeReach / 2f, z);
        if (!PhysicsWorld.Raycast(probe, -Vector3.UnitY, out var ground, 2f * ProbeReach, layerMask))
            return (new Vector3(x, line.Y, z), Vector3.UnitZ);

        var downhill = Vector3.UnitZ - ground.Normal * Vector3.Dot(Vector3.UnitZ, ground.Normal);
        var at = ground.Point + Vector3.UnitY * SpawnLift;
        // Up on the chute the line stands where it was laid, above the ground.
        return (z <= line.Z ? at with { Y = MathF.Max(at.Y, line.Y) } : at, Vector3.Normalize(downhill));
    }

    /// <summary>The player's lane, a racing bot's near him, or now and then anywhere round him.</summary>
    private float Lane(Vector3 runner, float lineZ)
    {
        // One who is down, or getting up, is left alone until he runs again: else he never gets away.
        var isUp = player.Exists() && !player.IsFall && player.SceneObject.Layer == BuildConstants.Layers.Ally;
        if (Rng.Value < PlayerShare && isUp)
            return runner.X + Rng.Range(-LaneSpread, LaneSpread);

        var within = 0;
        foreach (var bot in botAvalanches)
            if (InReach(bot, runner, lineZ))
                within++;
        var pick = Rng.Range(0, within + 1);
        foreach (var bot in botAvalanches)
            if (InReach(bot, runner, lineZ) && pick-- == 0)
                return bot.Transform.Position.X + Rng.Range(-LaneSpread, LaneSpread);
        return runner.X + Rng.Range(-LooseSpread, LooseSpread);
    }

    private static bool InReach(BotAvalanche bot, Vector3 runner, float lineZ)
    {
        var z = bot.Transform.Position.Z;
        return bot.SceneObject.IsActive && bot.CanMove && z > lineZ && z < runner.Z + BotReach;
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
