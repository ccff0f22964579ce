namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>Swings a ride's part to an angle and back, for ever.</summary>
public sealed class RotateCircle : Component
{
    public Vector3 euler;
    public float time = 2f;
    public Ease easy = Ease.InOutSine;

    private Tween? swing;

    /// <summary>Out to one side, then side to side on one looping tween, so that no swing makes a new one.</summary>
    protected override void OnStart() =>
        swing = Transform
            .TweenLocalAngles(euler, time)
            .Eased(easy)
            .OwnedBy(this)
            .Then(Transform.TweenLocalAngles(-euler, time).Eased(easy).Yoyo().OwnedBy(this));

    protected override void OnDisable() => swing?.Kill();
}
