namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>Keeps a wheel's cabins, and whoever sits in them, upright while the wheel turns.</summary>
public sealed class VongQuay1 : Component
{
    public List<Transform> trns = [];

    /// <summary>The world rotation to hold them at, in degrees.</summary>
    public Vector3 eluer;

    protected override void OnFrame()
    {
        var upright = Rotations.FromAngles(eluer);
        foreach (var each in trns)
            each.Rotation = upright;
    }
}
