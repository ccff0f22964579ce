using Tenfold.Content.Maps.Lava;
using Tenfold.Content.Screens.Lava;
using Tenfold.Content.Screens.Menu;
using Tenfold.Content.Templates.Lava;

namespace Tenfold.Content.Modes;

/// <summary>What both lava games install: their tables, the lava player, and the line that names a fallen bot.</summary>
public abstract class LavaEntry : ModeEntry
{
    private Sprite? tilePicture;

    public override Sprite TilePicture => tilePicture ??= TilePictures.For(Type);

    public override MiniGameParent Install(ModeSetup setup)
    {
        LavaWarmUp.Start();
        LavaTables.Fill(setup.Manager);
        if (setup.Pool.playerLavaControllers.Count == 0)
            setup.Pool.playerLavaControllers = LavaPlayerTemplates.All;
        setup.Pool.playerName ??= LavaHudScreen.FoundLine;
        return InstallMode(setup);
    }

    /// <summary>The mode's own maps, HUD and controller.</summary>
    protected abstract MiniGameParent InstallMode(ModeSetup setup);
}
