/*
 * Holds the ground in use and moves the agents over it each frame. Changes to cuts only mark the
 * labels as stale, and reading Grid relabels once for all of them. A frame reads Grid a single
 * time, then steers every agent, separates each pair and moves them.
 */
namespace Tarnwick.Engine.Navigation;

/// <summary>The ground that is in use, with its cuts and its agents.</summary>
public sealed class NavWorld : EngineSystem
{
    private readonly List<NavCut> cuts = [];
    private readonly List<NavAgent> agents = [];
    private NavGrid? grid;
    private bool areCutsStale;

    public static NavWorld Current => Simulation.Current.Service<NavWorld>();

    public override SystemOrder Order => SystemOrder.Navigation;

    /// <summary>The ground with every cut applied, or null while no map has one.</summary>
    public NavGrid? Grid
    {
        get
        {
            // TakeChange records the state it reports, so every cut is asked, even once one has
            // changed; |= doesn't short-circuit.
            foreach (var cut in cuts)
                areCutsStale |= cut.TakeChange();
            if (areCutsStale)
                grid?.ApplyCuts(cuts);
            areCutsStale = false;
            return grid;
        }
        set
        {
            grid = value;
            // Reading a null grid clears the flag without applying anything, so a new grid raises
            // it again if there are cuts. A version above 1 means the grid was relabelled after it
            // was built and may still hold cuts that are gone.
            areCutsStale = cuts.Count > 0 || value is { Version: > 1 };
        }
    }

    internal void Release(NavGrid? old)
    {
        if (grid == old)
            grid = null;
    }

    internal void Add(NavCut cut)
    {
        cuts.Add(cut);
        areCutsStale = true;
    }

    internal void Remove(NavCut cut) => areCutsStale |= cuts.Remove(cut);

    internal void Add(NavAgent agent) => agents.Add(agent);

    internal void Remove(NavAgent agent) => agents.Remove(agent);

    protected internal override void BeforeFrameSteps()
    {
        var seconds = Time.Delta;
        if (seconds <= 0f || agents.Count == 0 || Grid is not { } ground)
            return;
        foreach (var agent in agents)
            agent.Steer(ground, seconds);
        for (var i = 0; i < agents.Count; i++)
        for (var j = i + 1; j < agents.Count; j++)
            NavAgent.Separate(agents[i], agents[j]);
        foreach (var agent in agents)
            agent.Move(ground, seconds);
    }
}
