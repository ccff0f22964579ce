namespace Tenfold.Game.Actors.Markers;

/// <summary>A volume that is only seen while a map is being made: it hides its meshes when play starts.</summary>
public sealed class NavCut : Component
{
    private readonly List<MeshRenderer> renderers = [];

    public void ShowMesh() => SetMeshes(true);

    public void HideMesh() => SetMeshes(false);

    protected override void OnStart() => HideMesh();

    private void SetMeshes(bool enabled)
    {
        foreach (var renderer in SceneObject.FindAllInChildren(results: renderers))
            renderer.Enabled = enabled;
        renderers.Clear();
    }
}
