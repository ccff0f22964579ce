namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>The drop zone: it gives each delivery its slot, layer by layer, and bobs an arrow over the zone.</summary>
public sealed class GridController : Component
{
    private const float ArrowRise = 2.5f;
    private const float ArrowSeconds = 0.8f;

    [Wired]
    public Transform trans = null!;

    [Wired]
    public Transform arrow = null!;

    public int _row = 1;
    public int _col = 1;

    /// <summary>The slot markers, in the order in which they fill.</summary>
    public List<Transform> maps = [];

    private Tween? bob;

    /// <summary>Where delivery <paramref name="index"/> lands: its slot, raised one height per full pass of the slots.</summary>
    public Vector3 GetPositonInZone(int index, float height)
    {
        if (maps.Count == 0)
            throw new ContentException($"The drop zone '{SceneObject}' has no slot markers.");
        var (layer, slot) = Math.DivRem(index, maps.Count);
        var marker = maps[slot];
        return marker.Position + Vector3.UnitY * (layer * height - marker.LocalPosition.Y);
    }

    protected override void OnEnable()
    {
        bob?.Kill();
        var rest = arrow.LocalPosition.Y;
        bob = arrow.TweenLocalY(rest + ArrowRise, ArrowSeconds).Yoyo().OwnedBy(this);
    }

    protected override void OnDisable() => bob?.Kill();

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            arrow.Forward = camera.Transform.Forward;
    }
}
