namespace Tenfold.Game.Frontend.Debug;

/// <summary>Marks an object that is only there while a scene is made: it takes itself away as it wakes.</summary>
public sealed class SelfDestroyMarker : Component
{
    protected override void OnWake() => SceneObject.Destroy();
}
