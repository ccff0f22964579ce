using Tenfold.Content.Maps.Lava;
using Tenfold.Content.Screens.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava;

namespace Tenfold.Content.Modes;

/// <summary>The Lava: nineteen climbs to a goal ahead of the rising lava.</summary>
public sealed class TheLavaEntry : LavaEntry
{
    public override GameType Type => GameType.TheLava;

    protected override MiniGameParent InstallMode(ModeSetup setup)
    {
        setup.Maps(LavaMapScenes.ClimbPrefix, LavaMapScenes.Climbs);
        LavaHudScreen.BuildClimb(setup.Ui);
        return new LavaGameController();
    }
}
