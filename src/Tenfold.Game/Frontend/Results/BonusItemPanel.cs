/*
 * Displays whatever remaining times its callers push in and keeps no clock of its own; writing a
 * time does not switch its bar on.
 */
namespace Tenfold.Game.Frontend.Results;

/// <summary>The bars of the two timed boosters that run on the player, with their remaining time.</summary>
public sealed class BonusItemPanel : BaseUI
{
    [Wired]
    public SceneObject speedUpBar = null!;

    [Wired]
    public SceneObject shieldBar = null!;

    [Wired]
    public Text speedUpCooldownTxt = null!;

    [Wired]
    public Text shieldCooldownTxt = null!;

    /// <summary>
    /// Hides both bars but leaves their texts as last written.
    /// </summary>
    public void SetInfo()
    {
        speedUpBar.SetActive(false);
        shieldBar.SetActive(false);
    }

    public void SetInfoSpeedUpItem(int time) => speedUpCooldownTxt.Value = TimeUtils.FormatTime(time);

    public void SetInfoShieldItem(int time) => shieldCooldownTxt.Value = TimeUtils.FormatTime(time);

    public void SetActiveSpeedUpItemBar(bool isActive) => speedUpBar.SetActive(isActive);

    public void SetActiveShieldItemBar(bool isActive) => shieldBar.SetActive(isActive);

    /// <summary>
    /// A bar switched on before this runs is hidden again.
    /// </summary>
    protected override void OnStart() => SetInfo();
}
