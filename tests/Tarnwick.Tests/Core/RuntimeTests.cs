/*
 * Checks the services that game code shares: singletons, the event bus, the state machine and the
 * tick manager, and that raising, ticking and pooling allocate nothing. The small private classes
 * at the end report what is done to them. Apart from the test on allocations, each test compares
 * the resulting list, Heard, as a whole, so both the order of calls and a call too many make it
 * fail.
 */
namespace Tarnwick.Tests.Core;

public sealed class RuntimeTests : SimulationTest
{
    [Fact]
    public void Of_copies_waking_together_or_later_one_singleton_is_set_up_and_survives_scene_changes()
    {
        Sim.Scenes.Register(
            "Twins",
            () => Array.ForEach([new Manager(Note("init")), new Manager(Note("init"))], each => Place(each))
        );
        // Asking for the instance does not create one; a scene has to place it first.
        Assert.Null(Manager.Instance);

        Sim.Scenes.Load("Twins");
        Run(0.1f);
        var first = Manager.Instance;
        Sim.Scenes.Load("Twins");
        Run(0.1f);

        Assert.Equal(["init"], Heard);
        Assert.Same(first, Manager.Instance);
        // The two loads placed four copies. Only the first is left, and the single "init" shows
        // that the others were not set up.
        Assert.Equal([first!], Sim.Scenes.FindAll<Manager>());
    }

    [Fact]
    public void An_event_reaches_the_listeners_of_its_exact_class_as_they_stood_when_it_was_raised()
    {
        var bus = EventManager.Instance;
        // Kept in a variable because the same delegate has to be named again to remove it.
        EventManager.EventDelegate<Ping> second = _ => Heard.Add("second");
        EventManager.EventDelegate<Ping> late = _ => Heard.Add("late");
        bus.AddListener<Ping>(_ =>
        {
            Heard.Add("first");
            bus.RemoveListener(second);
            bus.AddListener(late);
        });
        bus.AddListener(second);
        bus.AddListener(second);

        // Reaches nobody: listeners for Ping are not called for a class derived from it.
        bus.Raise(new LoudPing());
        // During this event the first listener removes "second" and adds "late", yet "second"
        // still hears it and "late" does not. The change shows with the next Ping. Adding "second"
        // twice above still brings it only one call.
        bus.Raise(new Ping());
        bus.Raise(new Ping());

        Assert.Equal(["first", "second", "first", "late"], Heard);
    }

    [Fact]
    public void An_action_that_changes_state_ends_its_pass()
    {
        var machine = new FSM("Test");
        var (idle, chase) = (machine.AddState(1)!, machine.AddState(2)!);
        idle.AddTransition(7, chase);
        // Creating the action is enough to attach it to its state, so the object is not kept.
        _ = new Step(idle, "a", Heard, () => idle.SendEvent(7));
        _ = new Step(idle, "b", Heard);
        _ = new Step(chase, "c", Heard);

        machine.Start(1);
        // Event 7 changes the state from within the update of "a". The rest of the pass is
        // dropped: "b" is not updated, and "c" is entered but not updated.
        machine.Update(0f);

        Assert.Equal(["enter a", "enter b", "update a", "exit a", "exit b", "enter c"], Heard);
        Assert.Equal((2, 1), (machine.GetCurrentState(), machine.GetPreviousState()));
        Assert.Null(machine.AddState(1));
    }

    [Theory]
    [InlineData(0, false, "a b c")]
    [InlineData(1, false, "a b c")]
    [InlineData(2, false, "a b")]
    [InlineData(0, true, "a b c")]
    [InlineData(2, true, "a b c")]
    public void Every_remaining_member_is_ticked_once_when_one_leaves_in_mid_pass(
        int leaver,
        bool returns,
        string ticked
    )
    {
        Place(new TickManager());
        Member[] members = [Place(new Member(Note("a"))), Place(new Member(Note("b"))), Place(new Member(Note("c")))];
        // Runs after the member's own note, in the middle of the pass. Member 0 has had its tick
        // and must not get another by coming back. When member 0 or 1 leaves, "c" must not be
        // skipped, and when "c" itself leaves, it is ticked only if it is back before its turn.
        members[1].Tick += () =>
        {
            members[leaver].Enabled = false;
            members[leaver].Enabled = returns;
        };

        Run(FrameSeconds);

        Assert.Equal(ticked, string.Join(' ', Heard));
    }

    [Fact]
    public void Raising_ticking_and_a_warm_pool_allocate_nothing()
    {
        Place(new TickManager());
        Place(new QuickPoolManager());
        Place(new Member(() => { }));
        EventManager.Instance.AddListener<Ping>(_ => { });
        // Made outside the measured delegate, like the template, so that their own memory is not
        // counted.
        var ping = new Ping();
        var template = new Template("Bot", bot => bot.Add(new Member(() => { })));

        var bytes = BytesAllocatedBy(() =>
        {
            EventManager.Instance.Raise(ping);
            var bot = QuickPoolManager.GetPool(template).QuickInstantiate<Member>(Vector3.One, Quaternion.Identity);
            Sim.Step(FrameSeconds);
            // Returning the bot lets a further run of the delegate take the same copy instead of
            // building one.
            QuickPoolManager.GetPool(template).QuickDestroy(bot.SceneObject);
        });

        Assert.Equal(0, bytes);
    }

    private class Ping : GameEvent;

    private sealed class LoudPing : Ping;

    [Singleton("Manager", true)]
    private sealed class Manager(Action init) : Singleton<Manager>
    {
        public override void Init() => init();
    }

    private sealed class Member(Action tick) : TickableBehaviour
    {
        public Action Tick = tick;

        public override void OnTickableUpdated(float dt) => Tick();
    }

    private sealed class Step(FSMState owner, string name, List<string> heard, Action? onUpdate = null)
        : FSMAction(owner)
    {
        public override void OnEnter() => heard.Add($"enter {name}");

        public override void OnExit() => heard.Add($"exit {name}");

        /// <summary>
        /// Writes before it acts, so that "update" stands ahead of the exits that its own event
        /// causes.
        /// </summary>
        public override void OnUpdate(float dt)
        {
            heard.Add($"update {name}");
            onUpdate?.Invoke();
        }
    }
}
