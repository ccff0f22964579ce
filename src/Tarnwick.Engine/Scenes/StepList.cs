/*
 * Holds components in `members`, sorted, while newcomers wait in `joining` until the next pass, so
 * a step can add components without disturbing the loop. A frame list uses `Run`, which keeps its
 * live members; the start list uses `Drain`, which empties itself. The list's bit in
 * `Component.Listings` stops a component from being listed twice.
 */
namespace Tarnwick.Engine.Scenes;

/// <summary>The components of one per-frame step, in execution order. Members may come and go during a pass.</summary>
internal sealed class StepList(LifecycleStep step)
{
    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];
    private readonly int bit = 1 << (int)step;

    public void Add(Component component)
    {
        if ((component.Listings & bit) != 0)
            return;

        component.Listings |= bit;
        joining.Add(component);
    }

    public void Run(Lifecycle lifecycle)
    {
        AdmitJoiners();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsLive)
            {
                // Clearing the bit lets the component be listed again when it is next enabled.
                component.Listings &= ~bit;
                continue;
            }

            members[kept++] = component;
            // A member that was off when starts were drained may be switched on by an earlier
            // member during this pass, so it can arrive here unstarted.
            lifecycle.EnsureStarted(component);
            if (component.IsLive)
                lifecycle.Run(component, step);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Starts every member once, along with any that those start steps bring to life.</summary>
    public void Drain(Lifecycle lifecycle)
    {
        while (joining.Count > 0)
        {
            AdmitJoiners();
            foreach (var component in members)
            {
                component.Listings &= ~bit;
                if (component.IsLive)
                    lifecycle.EnsureStarted(component);
            }
            members.Clear();
        }
    }

    private void AdmitJoiners()
    {
        foreach (var component in joining)
        {
            var index = members.Count;
            // Stops behind equals, so ties keep their order of joining: a 0 joining 0 and 10 lands
            // between them.
            while (index > 0 && members[index - 1].ExecutionOrder > component.ExecutionOrder)
                index--;
            members.Insert(index, component);
        }
        joining.Clear();
    }
}
