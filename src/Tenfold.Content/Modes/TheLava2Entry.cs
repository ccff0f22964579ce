using Tenfold.Content.Maps.Lava;
using Tenfold.Content.Screens.Lava;
using Tenfold.Game.MiniGames.Survival.TheLava2;

namespace Tenfold.Content.Modes;

/// <summary>The Lava 2: nineteen arenas whose floor turns to lava for a while.</summary>
public sealed class TheLava2Entry : LavaEntry
{
    public override GameType Type => GameType.TheLava2;

    protected override MiniGameParent InstallMode(ModeSetup setup)
    {
        setup.Maps(LavaMapScenes.ArenaPrefix, LavaMapScenes.Arenas);
        LavaHudScreen.BuildArena(setup.Ui);
        return new Lava2GameController();
    }
}
