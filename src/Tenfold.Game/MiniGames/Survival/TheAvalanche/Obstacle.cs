using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>
/// A thing that rolls down the slope under a steady push and knocks down the player. It goes back to its pool when
/// it leaves the slope through "Out" or when the map resets, and only once either way.
/// </summary>
public abstract class Obstacle : Component, IContactEnter, IContactExit
{
    private const float SpawnPush = 5000f;
    private const float SlowDownShare = 3f;
    private const float PushLoss = 12f;
    private const float PushFloor = 10f;
    private const float SlowedPushLoss = 20f;
    private const float SlowedPushFloor = 8f;
    private const float AirborneY = -2.5f;
    private const float ProbeMargin = 0.5f;
    private const float Negligible = 1e-5f;

    /// <summary>How near the camera, past its own size, an obstacle goes unseen.</summary>
    private const float CameraClearance = 4f;

    public ObjectDirection? objectDirection;

    [Wired]
    public Body rigidbody = null!;

    public Vector3 moveDirection;

    /// <summary>The obstacle's height, which sets the reach of its slope probe.</summary>
    public float playerHeight = 1f;

    public float movementSpeed;
    public ObjectPool objectPool = null!;
    public RayHit slopeHit;
    public bool IsCollisionGround;
    public float maxSpeed;
    public float yDirection;
    public TheAvalancheMapController? theAvalancheMap;

    /// <summary>Its look, hidden while it rolls past the camera, where it would fill the screen for a moment.</summary>
    public MeshRenderer? look;

    /// <summary>Between its set-up and its return to the pool.</summary>
    public bool IsOnSlope { get; private set; }

    public void SetInfo(ObjectDirection targetDirection, Vector3 position, TheAvalancheMapController map)
    {
        objectPool = GameManager.Instance.objectPool;
        movementSpeed = maxSpeed = GameManager.Instance.gameConfig.obstacleMoveSpeed;
        Transform.Position = position;
        objectDirection = targetDirection;
        IsCollisionGround = false;
        var toMarker = targetDirection.Transform.Position - position;
        moveDirection = toMarker.Length() < Negligible ? Vector3.Zero : Vector3.Normalize(toMarker);
        yDirection = moveDirection.Y;
        theAvalancheMap = map;
        IsOnSlope = true;
    }

    public void AddForceSpawn() => rigidbody.AddForce(-Vector3.UnitY * SpawnPush);

    /// <summary>Back to the pool with its marker, and off the map's list. A second call does nothing.</summary>
    public void Destroy()
    {
        if (!IsOnSlope)
            return;

        IsOnSlope = false;
        theAvalancheMap?.Unlist(this);
        if (objectDirection.Exists())
            objectPool.DestroyObjectDirection(objectDirection.SceneObject);
        objectDirection = null;
        ReturnToPool();
    }

    public void OnContactEnter(Contact contact)
    {
        switch (contact.Other.Tag)
        {
            case BuildConstants.Tags.Ground:
                IsCollisionGround = true;
                moveDirection.Y = yDirection;
                break;
            case BuildConstants.Tags.Ally:
                if (contact.Other.SceneObject.FindInParents<PlayerController>() is { } runner)
                    runner.ActiveRagdoll(AsideOfPath(runner.Transform.Position, contact.Point));
                break;
            case BuildConstants.Tags.Out:
                rigidbody.Sleep();
                Destroy();
                break;
        }
    }

    public void OnContactExit(Contact contact)
    {
        if (contact.Other.Tag == BuildConstants.Tags.Ground)
            moveDirection.Y = AirborneY;
    }

    /// <summary>
    /// Where the runner is knocked away from. Obstacles come from behind, and a push away from where they touch would
    /// throw the runner ahead, so that a hit gains ground: he is thrown to the side of the obstacle's way instead.
    /// </summary>
    private Vector3 AsideOfPath(Vector3 runner, Vector3 touch)
    {
        var way = rigidbody.Velocity.Flat();
        if (way.LengthSquared() < Negligible)
            return touch;

        way = Vector3.Normalize(way);
        var offset = (runner - Transform.Position).Flat();
        var across = offset - way * Vector3.Dot(offset, way);
        if (across.LengthSquared() < Negligible)
            across = Vector3.Cross(Vector3.UnitY, way);
        return runner - Vector3.Normalize(across);
    }

    /// <summary>The return operation of the obstacle's own family.</summary>
    protected abstract void ReturnToPool();

    protected override void OnLateFrame()
    {
        if (look is null || Camera.Main is not { } camera)
            return;

        var reach = playerHeight * 0.5f + CameraClearance;
        look.Enabled = Vector3.DistanceSquared(camera.Transform.Position, Transform.Position) > reach * reach;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsOnSlope || !(IsOnSlopeSurface() || IsCollisionGround))
            return;

        var isSlowDown = theAvalancheMap.Exists() && theAvalancheMap.isSlowDown;
        var step = Time.FixedDelta;
        if (isSlowDown)
        {
            rigidbody.AddForce(moveDirection * movementSpeed / SlowDownShare);
            movementSpeed = ClampLowFirst(movementSpeed - SlowedPushLoss * step, SlowedPushFloor, maxSpeed);
        }
        else
        {
            rigidbody.AddForce(moveDirection * movementSpeed);
            movementSpeed = ClampLowFirst(movementSpeed - PushLoss * step, PushFloor, maxSpeed);
        }
    }

    /// <summary>A value below the floor becomes the floor, even when the ceiling is lower still.</summary>
    private static float ClampLowFirst(float value, float low, float high) =>
        value < low ? low
        : value > high ? high
        : value;

    private bool IsOnSlopeSurface()
    {
        var reach = playerHeight * 0.5f + ProbeMargin;
        if (!PhysicsWorld.Raycast(Transform.Position, -Vector3.UnitY, out slopeHit, reach))
            return false;

        return slopeHit.Normal != Vector3.UnitY;
    }
}
