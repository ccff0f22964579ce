namespace Tenfold.Game.MiniGames.Survival.Avalanche;

/// <summary>A lane marker on the start line that keeps level with its obstacle across the slope.</summary>
public sealed class ObjectDirection : Component
{
    public Transform? _target;
    public Vector3 _posTarget;

    public void SetInfo(Transform target, Transform parent)
    {
        _target = target;
        Transform.SetParent(parent, keepWorldPose: true);
        _posTarget = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (_target is null || !_target.SceneObject.IsActiveInHierarchy)
            return;

        _posTarget = Transform.Position with { X = _target.Position.X };
        Transform.Position = _posTarget;
    }
}
