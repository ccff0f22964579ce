using Tenfold.Game.Actors.Effects;
using Tenfold.Game.Frontend.Results;

namespace Tenfold.Game.Actors.Player;

public partial class PlayerController
{
    private const float RunFlashFactor = 1.5f;
    private const float GiantScale = 0.8f;
    private const float GiantSpeedFactor = 1.5f;
    private const int GiantHp = 15;
    private const float GiantSmokeLift = 2.5f;
    private const float GiantSmokeScale = 4f;
    private const int Percent = 100;

    public void RunFlash() => (speedRunFlash, IsSpeedUp) = (RunFlashFactor, true);

    public void RunFlashStop() => (speedRunFlash, IsSpeedUp) = (1f, false);

    /// <summary>Ends the shaped-block protection.</summary>
    public void SetNormalLayer()
    {
        shieldShapedBlock?.SetActive(false);
        SceneObject.Layer = BuildConstants.Layers.Ally;
        IsShield = false;
    }

    /// <summary>Has both booster count-downs end at their next whole second.</summary>
    public void SetCoolDownTerminate()
    {
        speedUpCountDown.Current = 0;
        shieldCountDown.Current = 0;
    }

    private void RewardItemEventCallback(RewardItemEvent e)
    {
        rwardItemEvent = e;
        if (e.RewardType == RewardItemType.Shield)
            StartShield();
        else if (e.RewardType == RewardItemType.Speed)
            StartSpeedUp();
    }

    /// <summary>A grant while the booster runs starts its time over and adds no second bonus.</summary>
    private void StartSpeedUp()
    {
        if (Grant(speedUpCountDown) is not { } row)
            return;

        IsSpeedUp = true;
        if (speedUpValue == 0)
        {
            speedUpValue = (int)(speed * row.PercentUpReward / Percent);
            speed += speedUpValue;
        }
        Bars.SetInfoSpeedUpItem(row.TimeReward);
        Bars.SetActiveSpeedUpItemBar(true);
    }

    private void StartShield()
    {
        if (Grant(shieldCountDown) is not { } row)
            return;

        shieldFx?.SetActive(true);
        IsShield = true;
        Bars.SetInfoShieldItem(row.TimeReward);
        Bars.SetActiveShieldItemBar(true);
    }

    /// <summary>The steps that both boosters share: the video must have been watched, then the pickup goes and the time runs.</summary>
    private RawRewardItem? Grant(CountDownProcessPause countDown)
    {
        if (rwardItemEvent is not { IsReward: true } record)
            return null;

        var row = Manager.rewRewardItemData.rawRewardItems[(int)record.RewardType];
        colliderCache?.SceneObject.SetActive(false);
        colliderCache = null;
        countDown.SetInfo(row.TimeReward, 0);
        Manager.ProcessManager.LaunchProcess(countDown);
        return row;
    }

    private void SpeedUpSecond(int current) => Bars.SetInfoSpeedUpItem(Math.Max(current, 0));

    private void ShieldSecond(int current) => Bars.SetInfoShieldItem(Math.Max(current, 0));

    /// <summary>Takes away only the bonus that is still in the speed: mud, a change of form or a spawn may have reset it.</summary>
    private void SpeedUpComplete()
    {
        speed -= speedUpValue;
        speedUpValue = 0;
        Log.Info($"Speed:{speed}");
        Bars.SetActiveSpeedUpItemBar(false);
        rwardItemEvent?.IsReward = false;
        IsSpeedUp = false;
    }

    private void ShieldComplete()
    {
        IsShield = false;
        shieldFx?.SetActive(false);
        Bars.SetActiveShieldItemBar(false);
        rwardItemEvent?.IsReward = false;
    }

    private void RewardGiantEventCallback(RewardGiantEvent e)
    {
        shieldFx?.SetActive(true);
        Transform.LocalScale = new Vector3(GiantScale);
        speed *= GiantSpeedFactor;
        Hp = HpMax = GiantHp;
        healthBar?.SetMaxHealth(GiantHp);
        healthBar?.SetHealth(GiantHp);
        EffectPool.Play(EffectType.Smoke, InFrontOfCamera(GiantSmokeLift), GiantSmokeScale);
    }

    private void ShapedBlockEventCallback(ShapedBlockEvent e)
    {
        shieldShapedBlock?.SetActive(true);
        SceneObject.Layer = BuildConstants.Layers.AllyFall;
        IsShield = true;
    }

    /// <summary>A point above the player, pulled one unit towards the camera so that a puff shows in front.</summary>
    private Vector3 InFrontOfCamera(float lift) =>
        Transform.Position + Vector3.UnitY * lift - (Camera.Main?.Transform.Forward ?? Vector3.Zero);

    private static BonusItemPanel Bars => UIMainManager.Instance.bonusItemPanel;
}
