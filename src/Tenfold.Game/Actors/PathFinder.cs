using Tarnwick.Engine.Navigation;

namespace Tenfold.Game.Actors;

/// <summary>The path follower of bots and monsters. Set <see cref="NavAgent.Destination"/> or call MoveTo.</summary>
public sealed class PathFinder : NavAgent
{
    public bool canMove = true;
    public bool canSearch = true;

    /// <summary>Called at the end of each path, even one that falls short of the destination.</summary>
    public Action? _OnTargetReached;

    public float maxSpeed
    {
        get => Speed;
        set => Speed = value;
    }

    protected override bool MayMove => canMove && base.MayMove;
    protected override bool MaySearch => canSearch;

    public void SetCanMove(bool value) => canMove = canSearch = value;

    protected override void OnTargetReached()
    {
        base.OnTargetReached();
        _OnTargetReached?.Invoke();
    }
}
