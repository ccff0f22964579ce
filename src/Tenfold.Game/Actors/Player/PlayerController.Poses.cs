using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.Actors.Player;

public partial class PlayerController
{
    private const float BoxSpeedShare = 0.6f;
    private const float BoxSmokeLift = 1.5f;
    private const float BoxSmokeScale = 3f;
    private const float CarriedSpacing = 0.2f;

    /// <summary>The pose that ends a level; callers then turn the player with <see cref="PlayerBehaviourTest.RotateWin"/>.</summary>
    public void SetWin()
    {
        if (Hub.GetGameType == GameType.RainbowHunt)
            nameTxt?.SetActive(false);
        SetCoolDownTerminate();
        IsSpeedUp = false;
        anim.SetObjectActive(true);
        BecomeHuman();
        anim.SetTrigger(AnimatorParameters.IDLE);
        rigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>The win of colour drop.</summary>
    public void SetWin2()
    {
        rigidbody.UseGravity = true;
        SetWin();
        playerBehaviour.RotateWin(TurnToWinCamera);
    }

    /// <summary>The win of the second lava mode; a flier stays up.</summary>
    public void SetWinLava()
    {
        rigidbody.UseGravity = !isWing;
        SetWin();
        playerBehaviour.RotateWin(TurnToWinCamera);
    }

    /// <summary>Riding a part of the rainbow map: the player hides and the camera rides along.</summary>
    public void SetPlayerInpart(bool inPart)
    {
        anim.SetObjectActive(!inPart);
        pickPosition.SceneObject.SetActive(!inPart);
        for (var i = 0; i < objectTargets.Count; i++)
            objectTargets[i].Transform.LocalPosition = Vector3.UnitY * (CarriedSpacing * i);
        Hub._camController.cameraMovement.Changepart(inPart, this);
    }

    /// <summary>A level's reset: human form, empty hands, and whatever was carried is gone.</summary>
    public void OnReset()
    {
        BecomeHuman();
        anim.SetFloat(AnimatorParameters.STATE, 0f);
        DropDeliveries();
        if (objectTargets.Count == 0)
            return;

        foreach (var item in objectTargets)
            item.Transform.SceneObject.Destroy();
        objectTargets.Clear();
        objectTarget = null;
    }

    /// <summary>Before an ad break in play; a dead player stays down.</summary>
    public void SetAdBreak()
    {
        if (IsDie())
            return;
        playerAnimation.SetIdle();
        rigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>Switches between human and box form; a box is slower.</summary>
    public void TransformBox()
    {
        playerOutfit.SetTransform();
        EffectPool.Play(EffectType.Smoke, InFrontOfCamera(BoxSmokeLift), BoxSmokeScale);
        var baseSpeed = Manager.gameConfig.moveSpeed;
        ResetSpeed(playerOutfit._playerState == PlayerState.Box ? baseSpeed * BoxSpeedShare : baseSpeed);
    }

    private void TurnToWinCamera()
    {
        Hub._camController.SetActiveCameraWin();
        anim.SetTrigger(AnimatorParameters.WIN);
    }
}
