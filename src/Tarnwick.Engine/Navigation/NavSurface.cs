/*
 * Turns the colliders under an object into a NavGrid when enabled, and withdraws it when disabled.
 * The surface remembers the grid it baked, so that disabling it leaves alone a grid that another
 * surface has installed since.
 */
using System.Runtime.InteropServices;
using Tarnwick.Engine.Physics;

namespace Tarnwick.Engine.Navigation;

/// <summary>Bakes the fixed, solid colliders on and below its object into the ground that agents walk on.</summary>
public sealed class NavSurface : Component
{
    private const int BeforeTheAgents = -100;

    private NavGrid? grid;

    public override int ExecutionOrder => BeforeTheAgents;
    public NavSettings Settings { get; init; } = new();

    public void Bake()
    {
        var baker = new NavBaker(Settings);
        var corners = new List<Vector3>();
        foreach (var collider in SceneObject.FindAllInChildren<Collider>())
        {
            if (collider is not { Enabled: true, IsTrigger: false, Body: null })
                continue;

            corners.Clear();
            collider.AppendTriangles(corners);
            // The span looks straight into the reused list, so it holds good only until the next
            // collider refills it.
            baker.Add(CollectionsMarshal.AsSpan(corners), isConvex: collider is not MeshCollider);
        }
        NavWorld.Current.Grid = grid = baker.Bake();
    }

    protected override void OnEnable() => Bake();

    protected override void OnDisable() => NavWorld.Current.Release(grid);
}
