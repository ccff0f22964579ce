namespace Tenfold.Game.Actors.Markers;

/// <summary>Shows one of its variants, drawn afresh each time it is switched on.</summary>
public sealed class ActiveRandom : Component
{
    public List<SceneObject> list = [];

    protected override void OnEnable() => Variants.ShowOne(list);
}
