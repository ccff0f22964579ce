namespace Tenfold.Game.Actors.Markers;

/// <summary>Turns a prop to a random heading, keeping its tilt, each time it is switched on.</summary>
public sealed class RandomRotate : Component
{
    private const float FullTurn = 360f;

    /// <summary>The tilt; its Y is overwritten with the heading drawn.</summary>
    public Vector3 vtRotate;

    protected override void OnEnable()
    {
        vtRotate.Y = Rng.Value * FullTurn;
        Transform.LocalAngles = vtRotate;
    }
}
