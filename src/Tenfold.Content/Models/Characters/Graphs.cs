namespace Tenfold.Content.Models.Characters;

/// <summary>The state machines of the shared rig.</summary>
public static class Graphs
{
    private const float Snap = 0.05f;
    private const float Usual = AnimatorState.UsualFade;

    /// <summary>Nothing tells a bot that it has landed, so a fall ends by itself after this many cycles.</summary>
    private const float LongestFall = 8f;

    /// <summary>A climber asks for the next rung as one ends; one that has not by now, and walks, has left the ladder.</summary>
    private const float LadderGrace = 1.3f;

    private static readonly int IsMove = Animator.Hash("IsMove");
    private static readonly int Move = Animator.Hash("Move");
    private static readonly int IsAttack = Animator.Hash("IsAttack");

    /// <summary>For the player and all bots.</summary>
    public static AnimatorGraph Humanoid { get; } = BuildHumanoid(Clips.Run, Clips.Swing);

    /// <summary>The humanoid's parameters and events with a monster's motions, for a monster that the player steers.</summary>
    public static AnimatorGraph PlayerMonster { get; } =
        BuildHumanoid(Clips.Stomp with { Seconds = 0.5f }, Clips.Slam with { Seconds = 0.6f });

    /// <summary>Its attack raises Atk, then AtkComplete.</summary>
    public static AnimatorGraph Monster { get; } = BuildMonster();

    /// <summary>
    /// Triggers: Idle, Move, Fly, Attack, Smell, Stun, Win and Die. A move before the blow calls the attack off, so
    /// that a target that got out of reach is not struck wherever it has gone; otherwise an attack reaches its end
    /// event unless the monster dies. Death lasts until the object is switched off or a state is played.
    /// </summary>
    public static AnimatorGraph BuildMonster(
        string hitEvent = "Atk",
        string endEvent = "AtkComplete",
        AnimationClip? moveClip = null,
        AnimationClip? attackClip = null,
        AnimationClip? idleClip = null
    )
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add("Idle", idleClip ?? Clips.Idle);
        var move = graph.Add("Move", moveClip ?? Clips.Stomp);
        var fly = graph.Add("Fly", Clips.Fly);
        var smell = graph.Add("Smell", Clips.Smell).Then(idle);
        var stun = graph.Add("Stun", Clips.Stunned);
        var dance = graph.Add("Win", Clips.Dance);
        AnimatorState[] free = [idle, move, fly, smell, stun, dance];
        foreach (var state in free)
            graph.FromAny(state.Name, state, Usual, state);

        var attack = graph
            .Add("Attack", attackClip ?? Clips.Slam)
            .Raising(hitEvent, Clips.HitPhase)
            .Raising(endEvent, 1f);
        attack.Deferring([.. free.Select(state => state.Name)]).Then(idle);
        attack.On("Move", move, Usual, before: Clips.HitPhase);
        graph.FromAny("Attack", attack, Snap, attack);
        var die = graph.Add("Die", Clips.Die);
        graph.FromAny("Die", die, Snap, die);
        return graph;
    }

    /// <summary>The rules know only the wearer's animator, so the box reads its parameters.</summary>
    public static AnimatorGraph BoxForm(Animator wearer)
    {
        var graph = new AnimatorGraph();
        var still = graph.Add("IdleBox", Clips.BoxStill);
        var move = graph.Add("MoveBox", Clips.BoxScuttle).When(_ => !IsMoving(wearer), still);
        still.When(_ => IsMoving(wearer), move);
        return graph;
    }

    private static bool IsMoving(Animator animator) => animator.GetBool(IsMove) || animator.GetBool(Move);

    private static bool IsAttacking(Animator animator) => animator.GetBool(IsAttack);

    private static AnimatorGraph BuildHumanoid(AnimationClip runClip, AnimationClip attackClip)
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add("Idle", Clips.Idle).Blending("State", Clips.CarryIdle).Raising("StartIdle", 0f);
        var run = graph.Add("Run", runClip).Blending("State", Clips.CarryRun);
        var land = graph.Add("Land", Clips.Land).When(IsMoving, run, Usual, after: 0.4f).Then(idle);
        var fall = graph.Add("Fall", Clips.Fall).On("Idle", land, Snap).Then(idle, Usual, LongestFall);
        var jump = graph.Add("Jump", Clips.Jump).On("Idle", land, Snap).Then(fall, 2f * Usual);
        var climb = graph.Add("Climb", Clips.Climb).Raising("StartClimb", 0f).Raising("ClimbDone", 0.95f);
        var climbLoop = graph.Add("ClimbLoop", Clips.ClimbLoop).When(IsMoving, run);
        var fly = graph.Add("Fly", Clips.Fly).When(IsMoving, run);
        var pick = graph.Add("Pick", Clips.Pick).Then(idle);
        var smell = graph.Add("Smell", Clips.Smell).Then(idle);
        var stun = graph.Add("Stun", Clips.Stunned);
        climb.When(IsMoving, run, Usual, LadderGrace);
        graph.FromAny("Jump", jump, Snap);
        graph.FromAny("Climb", climb, Snap);
        foreach (var state in (ReadOnlySpan<AnimatorState>)[climbLoop, fly, pick, smell, stun])
            graph.FromAny(state.Name, state, Usual, state);

        var getUp = graph.Add("GettingUp", Clips.GetUp).Then(idle);
        var win = graph.Add("Win", Clips.Dance);
        var attack = AddAttack(graph, attackClip).Then(idle);
        graph.FromAny("Atk", attack, Snap, attack, win);
        graph.FromAny("Win", win, Usual, win);
        idle.When(IsAttacking, attack, Snap).When(IsMoving, run);
        run.When(IsAttacking, attack, Snap).When(static animator => !IsMoving(animator), idle);

        var die = graph.Add("Die", Clips.Die).On("GettingUp", getUp);
        graph.FromAny("Die", die, Snap, die);
        graph.FromAny("Idle", idle, 2f * Usual, idle, run, land, jump, fall, attack);
        return graph;
    }

    private static AnimatorState AddAttack(AnimatorGraph graph, AnimationClip clip) =>
        graph
            .Add("Attack", clip)
            .Raising("StartAttack", 0.25f)
            .Raising("TakeDamageAttack", Clips.HitPhase)
            .Raising("EndAttack", 0.75f, assured: true)
            .Raising("AttackComplete", 1f);
}
