/*
 * Sends events straight to the state machines of one monster and one bot and compares the state
 * after each. Walk runs no frame between events, so the actors' own thinking cannot change the
 * state in the meantime.
 */
using Tenfold.Game.Actors;

namespace Tenfold.Tests.Actors;

public sealed class AiTransitionTests
{
    [Fact]
    public void Events_lead_from_state_to_state_by_the_name_of_where_they_lead_and_never_out_of_death()
    {
        using var yard = new AiYard(GameType.PrismPal);
        var monster = yard.Monster(new(8f, 0f, -12f)).Behaviour.AiBehaviour!;
        var bot = yard.Bot(new(-8f, 0f, -12f)).Behaviour.AiBehaviour!;

        // From Impact, ToDie leads nowhere for the monster, so Impact stands twice. The bot does
        // reach Die, and ToMove cannot bring it back.
        Assert.Equal(
            [AiState.Patrol, AiState.Attack, AiState.Impact, AiState.Impact],
            Walk(monster, FSMTranstion.ToPatrol, FSMTranstion.ToAttack, FSMTranstion.ToImpact, FSMTranstion.ToDie)
        );
        Assert.Equal(
            [AiState.BoxIdle, AiState.Attack, AiState.Die, AiState.Die],
            Walk(bot, FSMTranstion.ToBoxIdle, FSMTranstion.ToAttack, FSMTranstion.ToDie, FSMTranstion.ToMove)
        );
    }

    /// <summary>The state after each event; an event that leads nowhere from there leaves it.</summary>
    private static AiState[] Walk(AIBehaviour ai, params FSMTranstion[] events)
    {
        var states = new AiState[events.Length];
        for (var i = 0; i < events.Length; i++)
        {
            ai.Fsm!.SendEvent((int)events[i]);
            states[i] = ai.GetCurrentState();
        }
        return states;
    }
}
