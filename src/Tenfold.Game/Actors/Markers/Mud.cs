namespace Tenfold.Game.Actors.Markers;

/// <summary>A patch of mud, in one of its looks. The slowing itself is the "Mud" tag of its trigger.</summary>
public sealed class Mud : Component
{
    public List<SceneObject> mudList = [];

    protected override void OnEnable() => Variants.ShowOne(mudList);
}
