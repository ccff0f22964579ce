using Tenfold.Game.Actors.Effects;

namespace Tenfold.Game.Actors.Player;

public partial class PlayerController : ITriggerEnter, ITriggerExit, IContactEnter
{
    private const float MudSlowing = 2.5f;

    /// <summary>A touch counts as landing when the surface faces up at least this much.</summary>
    private const float LandingNormalY = 0.5f;

    private const float PickSmokeLift = 0.5f;
    private const float PickSmokeScale = 2f;
    private const float DropJumpPower = 2.5f;
    private const float DropJumpSeconds = 0.5f;
    private const float DropInterval = 0.1f;
    private const float Carrying = 1f;
    private const float EmptyHanded = 0f;

    /// <summary>Items that a delivery has taken off the stack and not yet sent.</summary>
    private readonly List<ICarryItem> sending = [];

    /// <summary>Raised by a reset, which ends every delivery that began before it.</summary>
    private int deliveryRound;

    /// <summary>The trigger volumes of the maps, by their tags; the first tag that matches decides.</summary>
    public virtual void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case BuildConstants.Tags.Ground or BuildConstants.Tags.Untagged:
                Land();
                break;
            case BuildConstants.Tags.ObjectTarget when Hub.GetGameType == GameType.PrismPal:
                PickUp(other);
                Vibrate();
                Play(MusicSoundType.collectItem);
                break;
            case BuildConstants.Tags.Shoe when !IsSpeedUp:
                Offer(other, RewardItemType.Speed);
                break;
            case BuildConstants.Tags.Shield when !IsShield:
                Offer(other, RewardItemType.Shield);
                break;
            case BuildConstants.Tags.TargetZone when objectTargets.Count > 0:
                StartSequence(Deliver());
                break;
            case BuildConstants.Tags.Destination when Hub.GetGameState != GameState.PreGame:
                WinAtDestination();
                break;
            case BuildConstants.Tags.Mud:
                speed /= MudSlowing;
                break;
        }
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (other.Tag == BuildConstants.Tags.Mud)
            ResetSpeed(Manager.gameConfig.moveSpeed);
    }

    /// <summary>Solid ground from below ends a jump, as a landing volume does.</summary>
    public void OnContactEnter(Contact contact)
    {
        var tag = contact.Other.Tag;
        if (contact.Normal.Y >= LandingNormalY && tag is BuildConstants.Tags.Ground or BuildConstants.Tags.Untagged)
            Land();
    }

    private void Land()
    {
        if (!IsJump || IsFall)
            return;

        IsGround = true;
        IsJump = false;
        if (LifeState != PlayerBehaviourType.Die)
            anim.SetTrigger(AnimatorParameters.IDLE);
        Play(MusicSoundType.jump_end);
    }

    private void Offer(Collider pickup, RewardItemType type)
    {
        colliderCache = pickup;
        UIMainManager.Instance.rewardItemPanel.SetInfo(type);
    }

    private void PickUp(Collider other)
    {
        objectTarget = other.SceneObject.FindInParents<ICarryItem>();
        if (objectTarget is not { canPick: true } item)
            return;

        EffectPool.Play(EffectType.Smoke, item.TopPoint + Vector3.UnitY * PickSmokeLift, PickSmokeScale);
        item.Transform.Position = pickPosition.Position + Vector3.UnitY * (item.GetHeight() * objectTargets.Count);
        item.Transform.SetParent(pickPosition);
        objectTargets.Add(item);
        item.canPick = false;
        item.SetCollider(false);
        anim.SetFloat(AnimatorParameters.STATE, Carrying);
    }

    /// <summary>
    /// Sends the carried stack into the zone, top first. The stack is handed over before the first hop, so an entry
    /// meanwhile sends nothing twice and an item picked meanwhile waits on the head for the next delivery. Until an
    /// item has left it stays in <see cref="sending"/>, so that a reset on the way takes it off the head.
    /// </summary>
    private IEnumerator<Wait> Deliver()
    {
        var batch = objectTargets.ToArray();
        objectTargets.Clear();
        objectTarget = null;
        sending.AddRange(batch);
        var round = deliveryRound;
        var delivered = 0;
        for (var i = batch.Length - 1; i >= 0; i--)
        {
            if (round != deliveryRound)
                yield break;
            if (Hub.Mode?.CarryZone is not { } zone)
                break;

            var item = batch[i];
            sending.Remove(item);
            var slot = zone.objectTargets.Count;
            zone.objectTargets.Add(item);
            var landing = zone.GetPositonInZone(slot, zone.GetHeight());
            item.Transform.SetParent(zone.Holder);
            item.Transform.TweenJump(landing, DropJumpPower, 1, DropJumpSeconds);
            item.SetCollider(false);
            delivered++;
            Vibrate();
            Play(MusicSoundType.collectEnd);
            yield return Wait.Seconds(DropInterval);
        }

        if (round != deliveryRound)
            yield break;
        if (objectTargets.Count == 0 && sending.Count == 0)
            anim.SetFloat(AnimatorParameters.STATE, EmptyHanded);
        EventManager.Instance.Raise(new PutObjectTargetEvent { Count = delivered });
    }

    /// <summary>Ends the deliveries under way; what they had not sent yet is gone with the level.</summary>
    private void DropDeliveries()
    {
        deliveryRound++;
        foreach (var item in sending)
        {
            if (item.Transform.Exists())
                item.Transform.SceneObject.Destroy();
        }
        sending.Clear();
    }

    private void WinAtDestination()
    {
        Hub.SetGameState(GameState.PreGame);
        UIMainManager.Instance.joystickMove.ResetStick();
        EventManager.Instance.Raise(gameWinEvent ??= new GameWinEvent());
        SetWin();
        playerBehaviour.RotateWin(TurnToWinCamera);
    }
}
