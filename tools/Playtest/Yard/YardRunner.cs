/*
 * Each frame sets the body's level velocity from the stick, then picks the animation and places
 * the camera; Jump changes only the vertical speed, which OnFrame carries over.
 */
namespace Playtest.Yard;

/// <summary>The yard's hero: runs by the left stick, jumps on request, and has the camera follow.</summary>
internal sealed class YardRunner(Animator animator, Transform camera) : Component
{
    private const float RunSpeed = 5f;
    private const float JumpSpeed = 7f;

    private static readonly Vector3 CameraOffset = new(0f, 4.6f, -7.5f);

    /// <summary>
    /// The last trigger set, kept so that a pose is triggered on change and not restarted every
    /// frame.
    /// </summary>
    private int pose;

    public void Jump()
    {
        var body = Get<Body>();
        if (body.IsGrounded)
            body.Velocity = body.Velocity.WithY(JumpSpeed);
    }

    protected override void OnFrame()
    {
        var body = Get<Body>();
        var stick = Simulation.Current.Input.LeftStick;
        var heading = new Vector3(stick.X, 0f, stick.Y);
        body.Velocity = (heading * RunSpeed).WithY(body.Velocity.Y);
        // A zero heading has no direction, so a standing hero keeps facing as before.
        if (heading != Vector3.Zero)
            animator.Transform.Forward = heading;

        var wanted =
            !body.IsGrounded ? AnimatorParameters.JUMP
            : heading == Vector3.Zero ? AnimatorParameters.IDLE
            : AnimatorParameters.MOVE_NORMAL;
        if (wanted != pose)
            animator.SetTrigger(pose = wanted);
        // The hero's height is left out, so the view doesn't bob with a jump.
        camera.Position = Transform.Position.Flat() + CameraOffset;
        camera.LookAt(Transform.Position.WithY(2f));
    }
}
