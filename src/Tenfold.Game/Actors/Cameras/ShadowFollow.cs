namespace Tenfold.Game.Actors.Cameras;

/// <summary>A pooled blob shadow that lies flat under a character, at a fixed height.</summary>
public sealed class ShadowFollow : Component
{
    private const float Size = 1.3f;
    private static readonly Vector3 Flat = new(90f, 0f, 0f);

    public Transform? _player;
    public Vector3 vtPos;
    public float YPos;

    public void SetInfo(Transform player, float y)
    {
        _player = player;
        Transform.LocalScale = new Vector3(Size);
        Transform.Angles = Flat;
        YPos = y;
    }

    protected override void OnFrame()
    {
        if (!_player.Exists())
            return;

        vtPos = _player.Position.WithY(YPos);
        Transform.Position = vtPos;
    }
}
