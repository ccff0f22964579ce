using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Effects;
using Tenfold.Game.Actors.Player;

namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>
/// A rocket that falls on its red ring. Where it meets the ground it blasts down those near, a shielded player
/// excepted, and goes back to its pool with its ring.
/// </summary>
public sealed class RocketAvalanche : Component, ITriggerEnter
{
    private const float BlastScale = 5f;
    private const int BlastBuffer = 3;

    public CircleRocket? circleRocket;

    [Wired]
    public Body rigid = null!;

    public float knockBackRadius = 10f;

    /// <summary>The layers that the blast reaches.</summary>
    public int layerMask = BuildConstants.Masks.Default | BuildConstants.Masks.Ally | BuildConstants.Masks.AllyFall;

    /// <summary>The looks that a rocket may take, one of them shown at a time.</summary>
    public List<SceneObject> rockets = [];

    private readonly List<Collider> caught = [];
    private bool hasLanded;

    public void SetInfo(CircleRocket mark) => circleRocket = mark;

    public void OnTriggerEnter(Collider other)
    {
        if (hasLanded || other.Tag != BuildConstants.Tags.Ground)
            return;

        hasLanded = true;
        var mark = circleRocket;
        var at = mark.Exists() ? mark.Transform : Transform;
        var blast = EffectPool.Play(EffectType.Explosive, at.Position, BlastScale);
        blast.Transform.Rotation = at.Rotation;
        KnockDownNear();
        GameController.Instance._camController.Begin();
        rigid.Sleep();
        var pool = GameManager.Instance.objectPool;
        if (mark.Exists())
            pool.DestroyCircleRocket(mark.SceneObject);
        circleRocket = null;
        pool.DestroyRocketAvalanche(SceneObject);
    }

    protected override void OnEnable()
    {
        hasLanded = false;
        var shown = Rng.Range(0, rockets.Count);
        for (var i = 0; i < rockets.Count; i++)
            rockets[i].SetActive(i == shown);
    }

    /// <summary>The blast handles the first few that it finds, and no more.</summary>
    private void KnockDownNear()
    {
        PhysicsWorld.OverlapSphere(Transform.Position, knockBackRadius, caught, layerMask);
        var handled = Math.Min(BlastBuffer, caught.Count);
        for (var i = 0; i < handled; i++)
        {
            var owner = caught[i].SceneObject;
            if (owner.FindInParents<PlayerController>() is { } player)
            {
                if (!player.IsShield)
                    player.ActiveRagdoll(Transform.Position);
            }
            else
            {
                owner.FindInParents<BotAvalanche>()?.OnFall(Transform.Position);
            }
        }
        caught.Clear();
    }
}
