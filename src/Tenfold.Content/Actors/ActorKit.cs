/*
 * Fills the pool's template fields and the hub's camera field, and routes actor effects to
 * EffectPool. The templates only hold build callbacks, so Install hands over recipes for the
 * actors but builds the camera rig at once.
 */
using Tenfold.Content.Effects;
using Tenfold.Game.Actors.AI;
using Tenfold.Game.Actors.Cameras;
using Tenfold.Game.Actors.Effects;
using Tenfold.Game.Actors.Markers;

namespace Tenfold.Content.Actors;

/// <summary>Gives the pool its shared actors' templates and the hub its cameras.</summary>
public static class ActorKit
{
    private static readonly Template Shadow = new(
        "ShadowFollow",
        root =>
        {
            // Takes the upright mesh because ShadowFollow sets its own rotation; BlobShadow, which
            // resets its rotation to identity, needs the flat Spot instead.
            root.Add(new MeshRenderer(BlobShadow.Upright, Material.Overlay));
            root.Add<ShadowFollow>();
        }
    );

    private static readonly Template Missile = new(
        "Missile",
        root =>
        {
            root.Add(new MeshRenderer(EffectMeshes.Flame, Material.Additive));
            root.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
            root.Add(new Body { IsKinematic = true });
            root.Add<Missile>();
        }
    );

    private static readonly Template NavCutBlock = new("NavCutBlock", root => root.Add<NavCutBlock>());

    public static void Install(ObjectPool pool, GameController hub)
    {
        pool.playerControllers = PlayerTemplates.All;
        pool.effects = EffectLooks.All;
        pool.shadownFollowPrefab = Shadow;
        pool.misslePrefab = Missile;
        pool.navCutPrefab = NavCutBlock;
        hub._camController = CameraRig.Build();
        // Set on the ActorEffects that is current during this call; one that becomes current later
        // does not get its spawner from here.
        ActorEffects.Current.Spawner = static (type, position, scale) => EffectPool.Play(type, position, scale);
    }
}
