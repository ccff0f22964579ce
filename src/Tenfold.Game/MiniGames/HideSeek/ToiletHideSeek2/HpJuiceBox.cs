using Tenfold.Game.Actors;
using Tenfold.Game.Actors.Effects;
using Tenfold.Game.Actors.Player;
using Tenfold.Game.Frontend.Widgets;

namespace Tenfold.Game.MiniGames.HideSeek.ToiletHideSeek2;

/// <summary>
/// A heal box on the map: the first one a profile touches heals at once, later ones after the player has stood in
/// the box until its ring has run out and then watched a video. It heals once and goes.
/// </summary>
public sealed class HpJuiceBox : Component, ITriggerEnter, ITriggerExit
{
    private const string Placement = "reward_hp_juice";
    private const float HealScale = 2.4f;

    [Wired]
    public RadialProcess radialProcess = null!;

    /// <summary>True when the free heal is already spent, so this box needs a video.</summary>
    /// <remarks>The profile's flag is the one free heal: another box on the map may spend it while this one waits.</remarks>
    public bool IsFree;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;
        ReadFree();
        if (IsFree)
        {
            radialProcess.isFill = true;
            return;
        }
        Profile.IsFreeHpJuice = true;
        Heal();
        OfferVideoOnTheOthers();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsPlayer(other))
            return;
        radialProcess.isFill = false;
        radialProcess.ResetProcess();
    }

    /// <summary>Heals the player to full and takes the box away.</summary>
    public void Heal()
    {
        if (GameController.Instance._playerController is not { } player)
            return;
        player.SetFullHp();
        EffectPool.Play(EffectType.HitGreen, player.playerOutfit._centerTrans.Position, HealScale);
        SceneObject.SetActive(false);
        TrackingManager.TrackEvent("reward_complete", "game_mode", GameController.Instance.GetGameType.ToString());
    }

    protected override void OnStart()
    {
        ReadFree();
        radialProcess.action += ShowVideo;
    }

    /// <summary>The other boxes of the map show their ring at once, so that none looks free once the free heal is gone.</summary>
    private void OfferVideoOnTheOthers()
    {
        if (Transform.Parent is not { } holder)
            return;
        foreach (var box in holder.SceneObject.FindAllInChildren<HpJuiceBox>())
            box.ReadFree();
    }

    private void ReadFree()
    {
        IsFree = Profile.IsFreeHpJuice;
        radialProcess.SceneObject.SetActive(IsFree);
    }

    protected override void OnDisable() => radialProcess.action -= ShowVideo;

    private void ShowVideo() => AdManager.Instance.ShowRewardedVideo(Heal, null, Placement);

    private static bool IsPlayer(Collider other) =>
        other.Tag == BuildConstants.Tags.Ally && other.SceneObject.FindInParents<PlayerController>() is not null;
}
