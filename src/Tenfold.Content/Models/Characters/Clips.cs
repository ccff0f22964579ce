/*
 * Computes each motion from a length in seconds and a function that shapes a Stance at phase t,
 * rather than from stored frames. Wave gives the repeating sways, and Keys gives shaped moves as
 * pairs of phase and value. The functions return nothing, so a pose exists only as the changes
 * made to the Stance passed in, and the private helpers work on that same object. Inside Wave, t
 * is multiplied by whole numbers, so a looping clip ends where it began. Graphs turns the clips
 * into states and raises the blow's event at HitPhase.
 */
using static Tenfold.Content.Models.Characters.Stance;

namespace Tenfold.Content.Models.Characters;

/// <summary>The motions of the shared rig.</summary>
public static class Clips
{
    /// <summary>The phase at which the blow of <see cref="Swing"/> and <see cref="Slam"/> lands.</summary>
    public const float HitPhase = 0.45f;

    /// <summary>
    /// Breathe leaves the arms alone, so each idle adds its own. Here they beat twice a cycle, in
    /// time with the body's rise: a Wave of 1 spreads them to 18, one of -1 to 12.
    /// </summary>
    public static AnimationClip Idle { get; } =
        Loop(3.2f, (s, t) => Breathe(s, t).Arms(0f, 15f + 3f * Wave(2f * t), 14f));
    /// <summary>
    /// Graphs blends this with Idle inside one state. The same 3.2 s and the same Breathe keep both
    /// bodies in step, so that only the arms change with the blend.
    /// </summary>
    public static AnimationClip CarryIdle { get; } = Loop(3.2f, (s, t) => HoldUp(Breathe(s, t)));
    /// <summary>
    /// Its length must match CarryRun, with which it is blended; Graphs also shortens Stomp to 0.5
    /// s where it takes the place of this clip.
    /// </summary>
    public static AnimationClip Run { get; } =
        Loop(0.5f, (s, t) => Stride(s, t, 13f).Arms(0f, 20f, 60f, -62f * Wave(t)));
    /// <summary>
    /// A lean of 3 instead of 13 also calms the twist of torso and head, since Stride scales both
    /// by the lean.
    /// </summary>
    public static AnimationClip CarryRun { get; } = Loop(0.5f, (s, t) => HoldUp(Stride(s, t, 3f)));

    public static AnimationClip Pick { get; } =
        Once(
            0.35f,
            (s, t) =>
            {
                // The stoop is deepest at phase 0.4, 0.14 s in, and is gone by the end. The arms
                // go on from 70 to 160 meanwhile, so the clip ends with them raised and relies on
                // the fade to idle to bring them down.
                var stoop = Keys(t, 0f, 0f, 0.4f, 1f, 1f, 0f);
                s.Bounce(0f, -0.15f * stoop)
                    .Turn(Joint.Torso, 45f * stoop)
                    .Arms(Keys(t, 0f, 0f, 0.4f, 70f, 1f, 160f), 20f, 10f);
            }
        );

    /// <summary>
    /// Ends in mid-air rather than at rest: the last keys, arms near 100 and Flop at 22, come close
    /// to the pose of Fall, into which the graph fades.
    /// </summary>
    public static AnimationClip Jump { get; } =
        Once(
            0.55f,
            (s, t) =>
                s.Bounce(0f, Keys(t, 0f, -0.2f, 0.18f, 0.2f, 0.7f, 0f))
                    .Turn(Joint.Torso, Keys(t, 0f, 15f, 0.3f, -8f, 1f, 6f))
                    .RightArm(0f, Keys(t, 0f, 20f, 0.25f, 135f, 1f, 105f), 20f)
                    .LeftArm(-30f, Keys(t, 0f, 20f, 0.3f, 50f, 1f, 95f), 30f)
                    .Legs(5f, 6f, Keys(t, 0f, 0f, 0.35f, -50f, 1f, -25f))
                    .Face(0.1f, 0.8f)
                    .Flop(Keys(t, 0f, 0f, 0.3f, -8f, 1f, 22f))
        );

    /// <summary>
    /// Loops because the length of a drop is not known beforehand. The graph's limit of eight
    /// cycles comes to 3.2 s.
    /// </summary>
    public static AnimationClip Fall { get; } =
        Loop(
            0.4f,
            (s, t) =>
                s.Bounce(0f, 0.05f)
                    .Arms(0f, 110f, 20f, 28f * Wave(t))
                    .Legs(5f, 12f, -28f * Wave(t))
                    .Face(0.2f, 1.2f)
                    .Flop(24f)
        );

    /// <summary>
    /// Sinks deepest at phase 0.3. The torso is upright again and the arms are down to 15, as in
    /// Idle, by phase 1. The graph may cut to running from phase 0.4, only 0.08 s in.
    /// </summary>
    public static AnimationClip Land { get; } =
        Once(
            0.2f,
            (s, t) =>
                s.Bounce(0f, Keys(t, 0f, -0.1f, 0.3f, -0.19f, 1f, 0.03f))
                    .Turn(Joint.Torso, 12f * (1f - t))
                    .Arms(10f, 50f - 35f * t, 20f)
                    .Legs(0f, 8f)
        );

    /// <summary>
    /// One play is one rung, and the graph raises ClimbDone near its end. Clamber finishes in the
    /// pose it started from, so repeated plays join up just as the loop does.
    /// </summary>
    public static AnimationClip Climb { get; } = Once(0.5f, Clamber);
    public static AnimationClip ClimbLoop { get; } = Loop(0.5f, Clamber);

    /// <summary>
    /// The subtracted phases are delays: the body follows the arms by 0.2 of a cycle, 0.14 s, and
    /// Flop by 0.3. The head turns back against most of the torso's pitch.
    /// </summary>
    public static AnimationClip Fly { get; } =
        Loop(
            0.7f,
            (s, t) =>
                s.Bounce(0.07f * Wave(t - 0.2f), 0f)
                    .Turn(Joint.Torso, 18f)
                    .Turn(Joint.Head, -14f)
                    .Arms(0f, 85f + 35f * Wave(t), 8f)
                    .Legs(-28f, 6f, 10f * Wave(t))
                    .Flop(15f + 10f * Wave(t - 0.3f))
        );

    /// <summary>A wind-up and a one-armed blow.</summary>
    public static AnimationClip Swing { get; } =
        Once(
            0.55f,
            (s, t) =>
            {
                // One signed number drives the whole body: -1 at full wind-up, 1 at the hit, then
                // a short hold and back to 0. The right arm's keys repeat these phases, so move
                // both lists together. The hit comes 0.25 s in.
                var blow = Keys(t, 0f, 0f, 0.28f, -1f, HitPhase, 1f, 0.65f, 0.9f, 1f, 0f);
                // The sign is dropped for the parts that go the same way in wind-up and blow, such
                // as the reach and the face.
                var effort = MathF.Abs(blow);
                s.Bounce(0f, -0.07f * blow, 0.16f * blow)
                    .Turn(Joint.Torso, 14f * blow, -42f * blow)
                    .Turn(Joint.Head, -6f * blow, 28f * blow)
                    .RightArm(
                        Keys(t, 0f, 0f, 0.28f, 185f, HitPhase, 75f, 0.65f, 55f, 1f, 0f),
                        15f + 20f * effort,
                        25f - 20f * blow
                    )
                    .LeftArm(-35f * blow, 30f, 55f)
                    .Reach(0.35f * effort)
                    .Legs(0f, 8f, -22f * blow)
                    .Face(-0.35f * effort, effort)
                    .Flop(14f * effort, 15f * blow);
            }
        );

    /// <summary>Rears up and comes down with both arms and an open mouth.</summary>
    public static AnimationClip Slam { get; } =
        Once(
            0.8f,
            (s, t) =>
            {
                // The arms below use the same phases. HitPhase sits between keys at 0.32 and 0.62,
                // which bounds how far it can move before the phases fall out of order.
                var blow = Keys(t, 0f, 0f, 0.32f, -1f, HitPhase, 1f, 0.62f, 0.85f, 1f, 0f);
                // Max keeps the lift for the wind-up: 0.12 at a blow of -1, and 0 once the blow is
                // positive. The torso goes from 4 - 22 = -18 to 4 + 22 = 26.
                s.Bounce(MathF.Max(-0.12f * blow, 0f), -0.14f * blow, 0.2f * blow)
                    .Turn(Joint.Torso, 4f * MathF.Abs(blow) + 22f * blow)
                    .Turn(Joint.Head, -14f * blow)
                    .Arms(Keys(t, 0f, 0f, 0.32f, 170f, HitPhase, 80f, 0.62f, 70f, 1f, 0f), 25f, 15f)
                    .Legs(0f, 10f * MathF.Abs(blow))
                    .Face(-0.25f * blow, Keys(t, 0f, 0f, 0.32f, 1.2f, 0.5f, -0.3f, 1f, 0f))
                    .Flop(18f * blow);
            }
        );

    public static AnimationClip Die { get; } =
        Once(
            0.75f,
            (s, t) =>
            {
                // Falls past flat and rocks back before it settles: the root tilts by about 89,
                // then 77, then 84 degrees.
                Lie(s, Keys(t, 0f, 0f, 0.45f, 1.06f, 0.65f, 0.92f, 0.85f, 1f));
                // These extra moves all end at 0, which leaves the plain lying pose of Lie at 1,
                // the one GetUp starts from.
                s.Bounce(Keys(t, 0f, 0f, 0.2f, 0.4f, 0.45f, 0f, 0.62f, 0.1f, 0.8f, 0f), 0f)
                    .Legs(Keys(t, 0f, 0f, 0.5f, 60f, 1f, 0f), 0f)
                    .Arms(Keys(t, 0f, 0f, 0.3f, 80f, 0.8f, 0f), 0f, 0f);
            }
        );

    public static AnimationClip GetUp { get; } =
        Once(
            1.1f,
            (s, t) =>
            {
                // Still fully lying at phase 0.35 and upright by 0.7, that is from 0.39 s to 0.77
                // s.
                Lie(s, Keys(t, 0.35f, 1f, 0.7f, 0f));
                // The torso starts to sit up before the root tilts back, and the factor 1 - t lets
                // the head shake die out by the end.
                s.Turn(Joint.Torso, Keys(t, 0f, 0f, 0.3f, 70f, 0.7f, 15f, 1f, 0f))
                    .Turn(Joint.Head, 0f, 25f * Wave(4f * t) * (1f - t))
                    .Bounce(Keys(t, 0.35f, 0f, 0.55f, 0.3f, 0.75f, 0f), Keys(t, 0.65f, 0f, 0.8f, -0.2f, 1f, 0f));
            }
        );

    public static AnimationClip Dance { get; } =
        Loop(
            1f,
            (s, t) =>
            {
                // The sway is signed and the hop is its size, so each loop holds two hops, one to
                // either side.
                var (sway, hop) = (Wave(t), MathF.Abs(Wave(t)));
                // The second value runs from -0.14 between hops to 0.08 at the top, so the body
                // squashes on the ground and stretches in the air.
                s.Bounce(0.24f * hop, 0.22f * hop - 0.14f)
                    .Turn(Joint.Root, 0f, 20f * sway)
                    .Turn(Joint.Torso, -5f, 0f, 9f * sway)
                    .Turn(Joint.Head, -8f * hop, 0f, 9f * Wave(t - 0.1f))
                    .RightArm(15f, 95f + 45f * sway, 20f)
                    .LeftArm(15f, 95f - 45f * sway, 20f)
                    .Reach(0.35f)
                    .Legs(0f, 16f * hop, 18f * sway)
                    .Face(-0.2f * hop, 1.1f * hop)
                    .Flop(14f * hop, 14f * Wave(t - 0.15f));
            }
        );

    public static AnimationClip Smell { get; } =
        Once(
            1.6f,
            (s, t) =>
            {
                // Stays at 1 from phase 0.15 to 0.85. Scaling the seven quick sniffs by it makes
                // them fade in and out with the stoop.
                var lean = Keys(t, 0f, 0f, 0.15f, 1f, 0.85f, 1f, 1f, 0f);
                s.Turn(Joint.Torso, 28f * lean, 20f * Wave(t))
                    .Turn(Joint.Head, (5f * Wave(7f * t) - 22f) * lean, 20f * Wave(t))
                    .Arms(-25f * lean, 20f, 25f)
                    .Face(-0.6f * lean, -0.5f * lean)
                    .Flop(0f, 12f * Wave(3f * t));
            }
        );

    /// <summary>
    /// Pitch and roll of the torso run a quarter of a cycle apart, so they peak in turn and the
    /// body reels round instead of rocking along one line.
    /// </summary>
    public static AnimationClip Stunned { get; } =
        Loop(
            1f,
            (s, t) =>
                s.Bounce(0f, -0.06f)
                    .Turn(Joint.Torso, 10f + 10f * Wave(t + 0.25f), 0f, 12f * Wave(t))
                    .Turn(Joint.Head, 14f * Wave(t + 0.1f), 0f, 16f * Wave(t - 0.15f))
                    .Arms(15f, 18f, 0f, 12f * Wave(t))
                    .Legs(0f, 10f)
                    .Face(-0.6f, 0.7f)
                    .Flop(0f, 14f * Wave(t - 0.3f))
        );

    /// <summary>A heavy, rolling gait with grasping arms.</summary>
    public static AnimationClip Stomp { get; } =
        Loop(
            0.7f,
            (s, t) =>
                s.Bounce(0.07f * MathF.Abs(Wave(t)), 0.05f * Wave(2f * t - 0.2f))
                    .Turn(Joint.Root, 0f, 0f, 6f * Wave(t + 0.25f))
                    .Turn(Joint.Torso, 10f, 9f * Wave(t))
                    .Turn(Joint.Head, -6f, -6f * Wave(t), 5f * Wave(t - 0.1f))
                    .Arms(45f, 24f, 30f, -28f * Wave(t))
                    .Legs(0f, 3f, 38f * Wave(t))
                    .Step(0.06f * Wave(t + 0.25f))
                    .Face(0f, 0.3f + 0.3f * Wave(2f * t))
                    .Flop(8f * Wave(2f * t - 0.3f), 12f * Wave(t - 0.2f))
        );

    /// <summary>
    /// Ignores the phase, so the length has no visible effect. It writes the torso's offset
    /// directly and touches no other joint.
    /// </summary>
    public static AnimationClip BoxStill { get; } = Loop(1f, (s, _) => s[Joint.Torso].Offset.Y = -0.22f);

    /// <summary>
    /// The size of the wave peaks twice a cycle, which gives one hop for each step of the legs.
    /// </summary>
    public static AnimationClip BoxScuttle { get; } =
        Loop(
            0.35f,
            (s, t) =>
                s.Bounce(0.05f + 0.05f * MathF.Abs(Wave(t)), 0f)
                    .Turn(Joint.Torso, 5f, 0f, 5f * Wave(t))
                    .Legs(0f, 2f, 40f * Wave(t))
        );

    /// <summary>
    /// Shared by both idles; callers add the arms. The face keys make one blink per cycle, which
    /// lasts 0.06 of 3.2 s, about 0.19 s.
    /// </summary>
    private static Stance Breathe(Stance s, float t) =>
        s.Bounce(0f, 0.02f * Wave(2f * t))
            .Turn(Joint.Torso, 0f, 0f, 1.5f * Wave(t))
            .Turn(Joint.Head, 2f * Wave(2f * t - 0.15f), 8f * Wave(t), 2.5f * Wave(t - 0.2f))
            .Legs(0f, 3f)
            .Face(Keys(t, 0.7f, 0f, 0.725f, -1f, 0.76f, 0f), 0f)
            .Flop(2f * Wave(2f * t - 0.3f), 6f * Wave(2f * t));

    /// <summary>
    /// The lean sets both the forward pitch and the twist. The head undoes 0.7 of each, so at 13 it
    /// turns back by 9.1 and keeps looking roughly ahead. Callers add the arms.
    /// </summary>
    private static Stance Stride(Stance s, float t, float lean) =>
        s.Bounce(0.1f * MathF.Abs(Wave(t)), -0.05f * Wave(2f * t + 0.25f))
            .Turn(Joint.Torso, lean, lean * Wave(t), 3f * Wave(t + 0.25f))
            .Turn(Joint.Head, 3f * Wave(2f * t - 0.2f) - 0.7f * lean, -0.7f * lean * Wave(t))
            .Legs(0f, 2f, 58f * Wave(t))
            .Step(0.08f * Wave(t + 0.25f))
            .Face(0f, 0.35f)
            .Flop(13f + 10f * Wave(2f * t - 0.35f), 9f * Wave(t - 0.2f));

    /// <summary>
    /// Fixed angles, with no phase, keep the raised arms steady. Apply it to a pose that has not
    /// set the arms, as Breathe and Stride have not.
    /// </summary>
    private static Stance HoldUp(Stance s) => s.Arms(12f, 143f, 0f).Reach(0.65f);

    /// <summary>
    /// Returns nothing, so that it can be handed to Once and Loop as it is. Arms and legs swing
    /// with opposite signs.
    /// </summary>
    private static void Clamber(Stance s, float t) =>
        s.Turn(Joint.Torso, 4f, 0f, 6f * Wave(t))
            .Turn(Joint.Head, -18f)
            .Arms(120f, 28f, 10f, 35f * Wave(t))
            .Reach(0.35f)
            .Legs(35f, 6f, -28f * Wave(t))
            .Step(-0.1f * Wave(t))
            .Flop(4f, 8f * Wave(t - 0.2f));

    /// <summary>
    /// An amount of 1 is lying and 0 upright, though the arms keep a spread of 15 even at 0. Values
    /// a little above 1 are used by Die to overshoot. The offsets grow with the tilt to place the
    /// body as it goes down.
    /// </summary>
    private static void Lie(Stance s, float amount) =>
        s.Turn(Joint.Root, -84f * amount)
            .Bounce(0.17f * amount, 0f, 0.55f * amount)
            .Turn(Joint.Head, 8f * amount, 22f * amount)
            .Arms(0f, 15f + 65f * amount, 10f)
            .Legs(0f, 20f * amount)
            .Face(-amount, 0.8f * amount);
}
