namespace Tenfold.Game.MiniGames.HideSeek.PrismPal;

/// <summary>Swings a ride's part to an angle and back, for ever.</summary>
public sealed class RotateCircle : Component
{
    public Vector3 euler;
    public float time = 2f;
    public Ease easy = Ease.InOutSine;

    private Tween? swing;

    protected override void OnStart() => SwingTo(euler);

    protected override void OnDisable() => swing?.Kill();

    private void SwingTo(Vector3 angles)
    {
        swing = Transform.TweenLocalAngles(angles, time).Eased(easy).OwnedBy(this).OnComplete(() => SwingTo(-angles));
    }
}
