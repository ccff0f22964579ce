using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.Actors.Cameras;

/// <summary>
/// Places the main camera behind the player every frame of play. A drag on the right half of the screen, the arrow
/// keys or the right stick orbit it, within the height limits of the running mode, and walls pull it in.
/// </summary>
public sealed class CameraMovement : Component
{
    private const float DefaultDistance = 18f;
    private const float DefaultSpeed = 250f;
    private const float MostPitchStep = 0.035f;

    /// <summary>The upper limit stands this far above the mode's up marker.</summary>
    private const float UpRaise = 4f;

    /// <summary>A camera pulled in by a wall stands this far above the hit, and a little in front of it.</summary>
    private const float OcclusionLift = 1f;
    private const float WallMargin = 0.3f;
    private const float CameraRadius = 0.3f;
    private const float WallClearance = 0.02f;

    /// <summary>How far the keys and the stick drag the view in a second, in screen widths and heights.</summary>
    private const float KeyDragRate = 0.55f;

    /// <summary>
    /// The steepest the view may look down and up, in degrees. The height markers alone cannot keep it upright: a
    /// camera held up by the ground or a ceiling never reaches its marker and would turn over.
    /// </summary>
    private const float SteepestDown = 80f;
    private const float SteepestUp = 70f;

    /// <summary>
    /// How far below the middle of the view, in degrees, the player's body sits at the full distance. A camera pulled in
    /// close and lifted above the hit would lose him under the bottom edge, so it tilts down until he sits there again.
    /// </summary>
    private const float FramedBelow = 8f;

    private static readonly Vector3 Lift = new(0f, 2.5f, 0f);
    private static readonly Vector3 Body = new(0f, 0.9f, 0f);

    // From the head: a knee-high hedge at the player's back must not pull the camera into it.
    private static readonly Vector3 LookFrom = new(0f, 1.5f, 0f);

    public Transform? down;
    public Transform? up;

    /// <summary>The layers that stand between the camera and the player.</summary>
    public int CamOcclusion = BuildConstants.Masks.Default | BuildConstants.Masks.Ground | BuildConstants.Masks.Prop;
    public bool IsCheck;

    /// <summary>
    /// What stops the camera in the running mode. Only hide and sneak pulls it in front of walls; elsewhere it passes
    /// through them, as the walls open a window round the player, and only the ground and the rock stop it, so that it
    /// never sinks into either. Pulled in at every wall, the camera would spend half a rainbow level at the player's
    /// head.
    /// </summary>
    private int blockers = BuildConstants.Masks.Default | BuildConstants.Masks.Ground;

    private Camera? cam;
    private Transform? target;
    private Transform? camTran;
    private float distanceToTarget = DefaultDistance;
    private Vector3 previousPosition;
    private Vector3 posCamera;
    private Vector3 offset;
    private Vector3 deltaOffset;
    private Vector3 vtTranslate;
    private float speedRotateX = DefaultSpeed;
    private float speedRotateY = DefaultSpeed;
    private bool isPart;
    private float screenCenterX;
    private Vector3 camPosition;
    private RayHit wallHit;

    /// <summary>The orbit's own turn while the view is tilted to frame a pulled-in camera, and the tilt it shows.</summary>
    private Quaternion orbit;
    private Quaternion tilted;
    private bool isTilted;

    public bool isLook { get; set; }

    /// <summary>After the player has moved, and before the director.</summary>
    public override int ExecutionOrder => 90;

    private float UpperLimit => (up?.Position.Y ?? float.MaxValue) + UpRaise;
    private float LowerLimit => down?.Position.Y ?? float.MinValue;

    public void SetTarget(Transform tar) => target = tar;

    /// <summary>Puts the camera behind a freshly placed player, within the mode's height limits.</summary>
    public void SetInfo()
    {
        deltaOffset = Lift;
        distanceToTarget = DefaultDistance;
        blockers =
            GameController.Instance.GetGameType == GameType.HideSneak
                ? CamOcclusion
                : CamOcclusion & BuildConstants.Masks.Ground;
        // A mode without markers must not inherit those of the mode played before.
        var limits = GameController.Instance.Mode?.cameraPoint;
        (down, up) = (limits?.down, limits?.up);
        speedRotateX = speedRotateY = DefaultSpeed;
        cam = Camera.Main;
        camTran = cam?.Transform;
        if (camTran is null || target is null)
            return;

        vtTranslate = new Vector3(vtTranslate.X, 1f, -distanceToTarget);
        camTran.Position = target.Position + camTran.Rotation.Rotate(vtTranslate);
        offset = camTran.Position - target.Position + deltaOffset;
        posCamera = target.Position + offset;
        posCamera.Y = Math.Clamp(posCamera.Y, LowerLimit, MathF.Max(LowerLimit, UpperLimit));
        camTran.Position = posCamera;
        previousPosition = posCamera;
    }

    /// <summary>The first-person view of a ride, mounted on the player.</summary>
    public void Changepart(bool isPart, PlayerController playerController)
    {
        this.isPart = isPart;
        if (camTran is null)
            return;

        camTran.SetParent(isPart ? playerController.pointCam : Transform, keepWorldPose: false);
        camTran.LocalAngles = isPart ? new Vector3(0f, 180f, 0f) : Vector3.Zero;
        if (isPart)
            camTran.LocalPosition = Vector3.Zero;
    }

    public void ResetCam()
    {
        isPart = false;
        camTran?.SetParent(Transform);
    }

    protected override void OnStart()
    {
        screenCenterX = SceneObject.Simulation.Input.ScreenSize.X * 0.5f;
        IsCheck = true;
    }

    protected override void OnLateFrame()
    {
        if (target is null || camTran is null || GameController.Instance.GetGameState != GameState.InGame)
            return;

        Untilt();
        ReadTouch(SceneObject.Simulation.Input);
        ReadKeys(SceneObject.Simulation.Input);
        Follow();
    }

    /// <summary>Gives the orbit back its own turn, unless something else has turned the camera since.</summary>
    private void Untilt()
    {
        if (isTilted && camTran!.Rotation == tilted)
            camTran.Rotation = orbit;
        isTilted = false;
    }

    /// <summary>Tilts a pulled-in view down just enough that the player's body sits where it does at full distance.</summary>
    private void Frame(Vector3 from)
    {
        var local = camTran!.ToLocalDirection(from + Body - camTran.Position);
        var below = MathF.Atan2(-local.Y, local.Z) * Scalar.RadiansToDegrees;
        var tilt = UprightPitch(below - FramedBelow);
        if (tilt <= 0f)
            return;

        orbit = camTran.Rotation;
        camTran.Rotate(new Vector3(tilt, 0f, 0f));
        (tilted, isTilted) = (camTran.Rotation, true);
    }

    /// <summary>The mouse stands in for a finger; only a press on the right half orbits.</summary>
    private void ReadTouch(InputSnapshot input)
    {
        screenCenterX = input.ScreenSize.X * 0.5f;
        if (!input.IsHeld(Key.Mouse) || input.Pointer.X <= screenCenterX)
            return;

        var viewport = new Vector3(input.Pointer.X / input.ScreenSize.X, 1f - input.Pointer.Y / input.ScreenSize.Y, 0f);
        if (input.WasPressed(Key.Mouse))
            previousPosition = viewport;
        else if (input.PointerDelta != Vector2.Zero)
            Orbit(viewport);
    }

    private void ReadKeys(InputSnapshot input)
    {
        float Held(Key key) => input.IsHeld(key) ? 1f : 0f;

        var push = new Vector2(Held(Key.Right) - Held(Key.Left), Held(Key.Up) - Held(Key.Down));
        if (push == Vector2.Zero)
            push = input.RightStick;
        if (push == Vector2.Zero)
            return;

        previousPosition = Vector3.Zero;
        Orbit(new Vector3(push * KeyDragRate * Time.Delta, 0f));
    }

    private void Orbit(Vector3 viewport)
    {
        var pitch = UprightPitch(
            speedRotateY * Math.Clamp(previousPosition.Y - viewport.Y, -MostPitchStep, MostPitchStep)
        );
        if (KeepsHeights(pitch))
            camTran!.Rotate(new Vector3(pitch, 0f, 0f));
        camTran!.Rotation =
            Rotations.About(Vector3.UnitY, speedRotateX * (viewport.X - previousPosition.X)) * camTran.Rotation;
        previousPosition = viewport;
    }

    /// <summary>
    /// Whether a pitch step leaves the orbit within the mode's heights, or brings it nearer to them. The orbit's own
    /// place is measured, not the camera's: one pulled in by the ground stays high while the orbit swings under it,
    /// and at a low frame rate it would turn until it looked at the sky from inside the player's head.
    /// </summary>
    private bool KeepsHeights(float pitch)
    {
        if (pitch == 0f)
            return false;

        var low = LowerLimit;
        var high = MathF.Max(low, UpperLimit);
        var now = OrbitHeight(camTran!.Rotation);
        var next = OrbitHeight(camTran.Rotation * Rotations.FromAngles(new Vector3(pitch, 0f, 0f)));
        if (next >= low && next <= high)
            return true;
        return MathF.Abs(next - Math.Clamp(next, low, high)) < MathF.Abs(now - Math.Clamp(now, low, high));
    }

    private float OrbitHeight(Quaternion rotation) =>
        target!.Position.Y
        + rotation.Rotate(new Vector3(vtTranslate.X, vtTranslate.Y, -distanceToTarget)).Y
        + deltaOffset.Y;

    /// <summary>The share of a pitch step that leaves the view within its steepest angles.</summary>
    private float UprightPitch(float pitch)
    {
        var looking = MathF.Asin(Math.Clamp(-camTran!.Forward.Y, -1f, 1f)) * Scalar.RadiansToDegrees;
        return Math.Clamp(looking + pitch, -SteepestUp, SteepestDown) - looking;
    }

    private void Follow()
    {
        if (isPart)
            return;

        var from = target!.Position;
        var behind = from + camTran!.Rotation.Rotate(new Vector3(vtTranslate.X, vtTranslate.Y, -distanceToTarget));
        offset = behind - from + deltaOffset;
        var isPulled = IsCheck && IsHidden(from, from + offset);
        if (isPulled)
            offset = camPosition - from + Vector3.UnitY * Headroom(camPosition);
        camTran.Position = from + offset + GameController.Instance._camController.ShakeOffset;
        if (isPulled)
            Frame(from);
    }

    /// <summary>
    /// How far a camera pulled in may rise, up to its lift, before it meets what is above it. The ball starts a hair
    /// off the wall that stopped it: touching that wall, it would meet it at once and never rise.
    /// </summary>
    private float Headroom(Vector3 camera)
    {
        var start = camera + wallHit.Normal * WallClearance;
        return PhysicsWorld.SphereCast(start, CameraRadius, Vector3.UnitY, out var roof, OcclusionLift, blockers)
            ? roof.Distance
            : OcclusionLift;
    }

    /// <summary>
    /// Whether a wall stands between the player and the camera; if so, where the camera should be. The camera is swept
    /// as a ball, so that one that passes close by a face stops short of it rather than letting its near plane into it.
    /// </summary>
    private bool IsHidden(Vector3 from, Vector3 camera)
    {
        var eye = from + LookFrom;
        var toCamera = camera - eye;
        var length = toCamera.Length();
        if (!PhysicsWorld.SphereCast(eye, CameraRadius, toCamera, out wallHit, length, blockers))
            return false;

        if (wallHit.Distance > 0f)
            camPosition = eye + toCamera * (wallHit.Distance / length);
        else if (PhysicsWorld.Linecast(eye, camera, out wallHit, blockers))
            // The head is against a wall: the ball cannot leave it, so the line finds where the view is cut.
            camPosition = wallHit.Point + (eye - wallHit.Point).Normalized() * WallMargin;
        else
            return false;
        return true;
    }
}
