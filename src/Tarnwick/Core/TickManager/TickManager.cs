/*
 * Calls registered members once per pass, from OnFrame and OnPhysicsStep, which run the same Tick
 * with different steps. AddTickable files a member under its GetId key and RemoveTickable looks
 * there again, so the key must not change in between. Tick keeps its group and cursor in fields,
 * so that RemoveTickable can correct a pass that is under way.
 */
namespace Tarnwick.Core.Runtime.TickManager;

/// <summary>One loop for many like objects: groups in order of first appearance, members in registration order.</summary>
[Singleton("UpdateManager", true)]
public sealed class TickManager : Singleton<TickManager>
{
    private const int GroupCapacity = 1000;
    private const int MemberCapacity = 500;

    private readonly List<int> keyList = [];

    // Those that left after their turn in this pass, so that one that comes back in it gets no second turn.
    private readonly List<ITickable> leftAfterTurn = new(MemberCapacity);
    private List<ITickable>? groupInPass;
    private int cursor;

    public override int ExecutionOrder => -4997;

    public Dictionary<int, List<ITickable>> TickableDict { get; } = [];
    public List<ITickable> TickableList { get; } = [];

    public override void Init()
    {
        keyList.EnsureCapacity(GroupCapacity);
        TickableDict.EnsureCapacity(GroupCapacity);
        TickableList.EnsureCapacity(GroupCapacity);
    }

    public void AddTickable(ITickable t)
    {
        var id = t.GetId();
        if (!TickableDict.TryGetValue(id, out var group))
        {
            TickableDict[id] = group = new List<ITickable>(MemberCapacity);
            keyList.Add(id);
        }
        group.Add(t);
        t.SetListIndex(group.Count - 1);
    }

    public void RemoveTickable(ITickable t)
    {
        var group = TickableDict[t.GetId()];
        // Searched for afresh, since earlier removals shift the positions given out at
        // registration.
        var index = group.IndexOf(t);
        if (index < 0)
            return;

        group.RemoveAt(index);
        if (group != groupInPass || index > cursor)
            return;

        // Those behind have moved down one place. If the member at 2 removes itself, the old 3 is
        // now at 2; the cursor drops to 1 and the loop raises it to 2, so none is skipped.
        cursor--;
        leftAfterTurn.Add(t);
    }

    protected override void OnFrame() => Tick(static (member, dt) => member.OnTickableUpdated(dt));

    protected override void OnPhysicsStep() => Tick(static (member, dt) => member.OnTickableFixedUpdated(dt));

    private void Tick(Action<ITickable, float> step)
    {
        var dt = Time.Delta;
        // Both counts are read anew each round, so a member added to this group or a later one
        // still gets its turn in this pass.
        for (var i = 0; i < keyList.Count; i++)
        {
            groupInPass = TickableDict[keyList[i]];
            for (cursor = 0; cursor < groupInPass.Count; cursor++)
                TakeTurn(groupInPass[cursor], step, dt);
            leftAfterTurn.Clear();
        }
        groupInPass = null;
    }

    private void TakeTurn(ITickable member, Action<ITickable, float> step, float dt)
    {
        if (leftAfterTurn.Contains(member))
            return;

        try
        {
            step(member, dt);
        }
        catch (Exception exception)
        {
            // One faulty member must not freeze all those behind it.
            Simulation.Current.Faults.Report(exception, member);
        }
    }
}
