/*
 * Checks that a bot's mover acts only on a load it has really picked up. The test calls the
 * mover's trigger handler directly with tagged colliders, in the order item then zone, so no
 * walking or physics contact is needed. A first pass uses an item that may not be picked, and a
 * second repeats the steps with a free one.
 */
using Tenfold.Game.Actors.AI;

namespace Tenfold.Tests.Actors;

public sealed class CarryTests
{
    [Fact]
    public void A_bot_delivers_or_drops_only_what_it_picked()
    {
        using var yard = new AiYard(GameType.PrismPal);
        var bot = yard.Bot(new(0f, 0f, -15f));
        bot.Behaviour.PauseCalculate(true);
        var mover = bot.ActionControl;
        var zone = Touchable("Zone", BuildConstants.Tags.TargetZone);
        var delivered = 0;
        EventManager.Instance.AddListener<PutObjectTargetEvent>(e => delivered += e.Count);

        var othersLoad = Item(canPick: false, new(3f, 1f, -15f));
        mover.OnTriggerEnter(othersLoad.Touch);
        mover.OnTriggerEnter(zone);
        // Damage covers the drop path: a bot that wrongly held the refused item would release it
        // here, which could move it or make it pickable. The asserts below check both.
        bot.GetDamageable().TakeDamage();
        Assert.Equal((0, 0, false), (delivered, AiYard.Mode.deliveredByBots, mover.HasBox));
        Assert.Equal((new Vector3(3f, 1f, -15f), false), (othersLoad.Transform.Position, othersLoad.CanPick));

        // Sets the bot up again after the damage, before it is used for the second pass.
        bot.SetInfo();
        var free = Item(canPick: true, new(3f, 1f, -15f));
        mover.OnTriggerEnter(free.Touch);
        Assert.True(mover.HasBox);
        mover.OnTriggerEnter(zone);
        Assert.Equal((1, 1, false, true), (delivered, AiYard.Mode.deliveredByBots, mover.HasBox, free.IsDelivered));
    }

    private static BoxCollider Touchable(string name, string tag)
    {
        var thing = new SceneObject(name) { Tag = tag };
        return thing.Add(new BoxCollider { IsTrigger = true });
    }

    private static Carryable Item(bool canPick, Vector3 position)
    {
        var touch = Touchable("Item", BuildConstants.Tags.ObjectTarget);
        touch.Transform.Position = position;
        return touch.SceneObject.Add(new Carryable { CanPick = canPick, Touch = touch });
    }

    private sealed class Carryable : Component, ICarryable
    {
        public Collider Touch { get; init; } = null!;
        public bool CanPick { get; set; }
        public bool IsDelivered { get; private set; }
        public Transform TopPosition => Transform;

        public bool CheckActive() => !IsDelivered;

        public void SetDelivered() => IsDelivered = true;
    }
}
