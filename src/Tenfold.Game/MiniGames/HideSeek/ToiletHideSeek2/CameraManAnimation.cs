namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>The end of a camera-man's shot lets its pose go, so that he stands between shots and each plays afresh.</summary>
public sealed class CameraManAnimation : Component, IAnimationListener
{
    private const string AttackComplete = "AttackComplete";

    [Wired]
    public Animator animator = null!;

    [Wired]
    public CameraManController cameraManAction = null!;

    public void OnAnimationEvent(string name)
    {
        if (name == AttackComplete)
            OnAttackComplete();
    }

    public void OnAttackComplete() => cameraManAction.ActionControl.SetAttack(false);

    protected override void OnWake() => animator.AddListener(this);
}
