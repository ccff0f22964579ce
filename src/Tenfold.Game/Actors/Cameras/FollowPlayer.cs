namespace Tenfold.Game.Actors.Cameras;

/// <summary>A marker that keeps the offset to the player that it had when it woke.</summary>
public sealed class FollowPlayer : Component
{
    private const float Raise = 5f;

    public Transform? _player;
    public Vector3 offset;
    public Vector3 cacheTrans;

    public void SetInfo(Transform player, bool isChangeYPos)
    {
        _player = player;
        offset = cacheTrans - player.Position;
        if (isChangeYPos)
            offset.Y += Raise;
        // At once, so that whatever reads it this frame finds it by the player.
        Transform.Position = player.Position + offset;
    }

    protected override void OnWake() => cacheTrans = Transform.Position;

    protected override void OnFrame()
    {
        if (_player.Exists())
            Transform.Position = _player.Position + offset;
    }
}
