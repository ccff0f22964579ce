/*
 * Checks the switch of a character model between animated, limp and settled. Model builds a
 * one-limb doll, the tests call RagdollToggle on it and play time in an AiYard, and Pose packs
 * four flags into a tuple so that whole states can be compared at once.
 */
using Tenfold.Content.Models.Characters;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Tests.Actors;

public sealed class RagdollToggleTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void A_model_starts_animated_goes_limp_on_demand_and_settles_untouchable_two_seconds_after_it_is_told()
    {
        using var yard = new AiYard(GameType.ToiletHideSeek);
        var (ragdoll, limb, body, animator) = Model();
        yard.Play(Frame);
        var atStart = Pose(limb, body, animator);

        ragdoll.RagdollActive(true);
        var limp = Pose(limb, body, animator);
        ragdoll.SetTriggerCollider();
        // The two waits sit on either side of the two-second mark: at 1.9 seconds the doll is
        // still fully limp, at 2.1 it has settled.
        yard.Play(1.9f);
        var settling = Pose(limb, body, animator);
        yard.Play(0.2f);

        Assert.Equal((false, false, true, true), atStart);
        Assert.Equal((true, true, false, false), limp);
        Assert.Equal(limp, settling);
        // Settled differs from the starting state in one flag: the animator stays off, so the doll
        // is not pulled back into an animated pose.
        Assert.Equal((false, false, true, false), Pose(limb, body, animator));
        Assert.False(body.UseGravity);
    }

    [Fact]
    public void A_push_moves_a_limp_model_in_its_upright_plane_only()
    {
        using var yard = new AiYard(GameType.ToiletHideSeek);
        var (ragdoll, _, body, _) = Model();
        yard.Play(Frame);
        ragdoll.RagdollActive(true);
        // With gravity off, the velocity read later comes from the push alone. Its Z part of 5
        // must vanish, while X and Y stay near 2 and 3.
        body.UseGravity = false;

        ragdoll.AddForce(new Vector3(2f, 3f, 5f));
        yard.Play(Frame * 2f);

        Assert.Equal(0f, body.Velocity.Z);
        Assert.True(body.Velocity is { X: > 1.5f, Y: > 2.5f }, $"Not pushed: {body.Velocity}.");
    }

    /// <summary>
    /// Both lists end in a null entry, so each test also requires the toggle to pass over missing
    /// parts.
    /// </summary>
    private static (RagdollToggle, Collider, Body, Animator) Model()
    {
        var model = new SceneObject("Doll");
        model.Transform.Position = new Vector3(0f, 5f, 0f);
        var animator = new CharacterModel(model, new Mesh([], []), Graphs.Humanoid).Animator;
        var arm = model.AddChild("Arm");
        var limb = arm.Add(new SphereCollider { Radius = 0.2f });
        var body = arm.Add(new Body());
        var ragdoll = model.Add(
            new RagdollToggle
            {
                Animator = animator,
                colliders = [limb, null],
                rigidbodys = [body, null],
            }
        );
        return (ragdoll, limb, body, animator);
    }

    private static (bool, bool, bool, bool) Pose(Collider limb, Body body, Animator animator) =>
        (limb.Enabled, body.DetectCollisions, body.IsKinematic, animator.Enabled);
}
