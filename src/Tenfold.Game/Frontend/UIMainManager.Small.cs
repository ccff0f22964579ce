/*
 * Adds wired panels that the root's other parts drive: the network check of each frame shows or
 * hides networkErrorPanel, and releasing a level's time closes pausePanel and tutorialManager.
 */
using Tenfold.Game.Frontend.NetworkError;
using Tenfold.Game.Frontend.Pause;
using Tenfold.Game.Frontend.RateUs;
using Tenfold.Game.Frontend.Settings;
using Tenfold.Game.Frontend.Tutorial;

namespace Tenfold.Game.Frontend;

public sealed partial class UIMainManager
{
    [Wired]
    public PausePanel pausePanel = null!;

    [Wired]
    public NetworkErrorPanel networkErrorPanel = null!;

    [Wired]
    public SettingPanel settingPanel = null!;

    [Wired]
    public RateUsPanel rateUsPanel = null!;

    [Wired]
    public TutorialManager tutorialManager = null!;
}
