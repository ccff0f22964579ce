using Tenfold.Game.Actors;

namespace Playtest.Modes;

/// <summary>
/// Plays either toilet hunt: walks to the nearest living monster or boss, and swings at it once within reach and
/// facing it. It reads where everything is, and acts by the stick and the attack key alone.
/// </summary>
public abstract class ToiletAutopilot : Autopilot
{
    private const float SwingReach = 2.2f;
    private const float SwingSeconds = 0.35f;

    // The stick is digital, so turning to face a foe means pushing it fully for a moment.
    private const float FacingDegrees = 25f;

    private float swungAt = float.MinValue;

    protected abstract IEnumerable<IAttackTarget> Enemies { get; }

    protected override void Play()
    {
        if (GameController.Instance._playerController is not { } player || player.IsDie())
        {
            Steer(Vector3.Zero, 0f);
            return;
        }
        var from = player.Transform.Position;
        IAttackTarget? nearest = null;
        var best = float.MaxValue;
        foreach (var enemy in Enemies)
        {
            if (enemy.IsDie())
                continue;
            var distance = Vector3.Distance(from, enemy.GetTransform().Position);
            if (distance < best)
                (nearest, best) = (enemy, distance);
        }
        if (nearest is null)
        {
            Steer(Vector3.Zero, 0f);
            return;
        }
        var at = nearest.GetTransform().Position;
        if (best > SwingReach)
        {
            FollowPath(from, at, SwingReach * 0.8f);
            return;
        }
        if (Vectors.Angle(player.Transform.Forward.Flat(), (at - from).Flat()) > FacingDegrees)
        {
            Steer(at - from);
            return;
        }
        Steer(Vector3.Zero, 0f);
        if (Seconds - swungAt < SwingSeconds)
            return;
        swungAt = Seconds;
        Tap(Key.Control);
    }
}
