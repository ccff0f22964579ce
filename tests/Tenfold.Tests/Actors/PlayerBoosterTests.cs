/*
 * Drives a real player through boosters, pickups and deliveries on a PlayerFloor. Rewards are
 * granted by raising the event on EventManager, and movement comes from held keys: D walks toward
 * the zone at positive X, A toward the mud at negative X. Tests wait on the player's state where
 * the moment matters and on fixed times where an effect must have run out. The nested Item stands
 * in the player's path and carries the tag, trigger and height that pickup and stacking rely on.
 */
using Tenfold.Game.Actors.Player;

namespace Tenfold.Tests.Actors;

public sealed class PlayerBoosterTests
{
    private static void Grant(RewardItemType type) =>
        EventManager.Instance.Raise(new RewardItemEvent { RewardType = type, IsReward = true });

    [Theory]
    [InlineData("mud")]
    [InlineData("form")]
    [InlineData("spawn")]
    [InlineData("none")]
    public void A_speed_booster_ends_back_at_the_normal_speed_whatever_reset_the_speed_meanwhile(string reset)
    {
        using var floor = new PlayerFloor(GameType.PrismPal);
        var player = floor.Player;
        var normal = GameManager.Instance.gameConfig.moveSpeed;
        var time = GameManager.Instance.rewRewardItemData.rawRewardItems[(int)RewardItemType.Speed].TimeReward;

        Grant(RewardItemType.Speed);
        Assert.True(player.speed > normal);
        // Each case disturbs the speed while the booster is running; "none" matches no case and
        // leaves it alone as the control.
        switch (reset)
        {
            case "mud":
                floor.Input.Set(Key.A, true);
                floor.Until(() => player.speed < normal);
                // D goes down before A is released, then the player walks back out until the mud
                // no longer slows him.
                floor.Input.Set(Key.D, true);
                floor.Input.Set(Key.A, false);
                floor.Until(() => player.speed >= normal);
                floor.Input.Set(Key.D, false);
                break;
            case "form":
                player.TransformBox();
                player.TransformBox();
                break;
            case "spawn":
                player.SetInfo(PlayerFloor.Spawn);
                break;
        }
        // Waits the booster's whole time plus a margin of 1.5 seconds, counted from after the
        // disturbance, so it has ended in every case.
        floor.Play(time + 1.5f);

        Assert.False(player.IsSpeedUp);
        Assert.Equal(normal, player.speed);
    }

    [Fact]
    public void A_second_grant_while_the_booster_runs_adds_no_second_bonus()
    {
        using var floor = new PlayerFloor(GameType.PrismPal);
        var player = floor.Player;
        Grant(RewardItemType.Speed);
        var boosted = player.speed;

        Grant(RewardItemType.Speed);
        Assert.Equal(boosted, player.speed);
        floor.Play(GameManager.Instance.rewRewardItemData.rawRewardItems[0].TimeReward + 1.5f);
        Assert.Equal(GameManager.Instance.gameConfig.moveSpeed, player.speed);
    }

    [Fact]
    public void A_declined_offer_grants_nothing_and_a_shield_lasts_its_time()
    {
        using var floor = new PlayerFloor(GameType.PrismPal);
        var player = floor.Player;
        // IsReward is left at its default of false, which is what marks the offer as declined.
        EventManager.Instance.Raise(new RewardItemEvent { RewardType = RewardItemType.Shield });
        Assert.False(player.IsShield);

        Grant(RewardItemType.Shield);
        Assert.True(player.IsShield);
        floor.Play(GameManager.Instance.rewRewardItemData.rawRewardItems[1].TimeReward + 1.5f);
        Assert.False(player.IsShield);
    }

    [Fact]
    public void Each_carried_item_is_delivered_and_counted_once_even_if_the_zone_is_entered_again_meanwhile()
    {
        using var floor = new PlayerFloor(GameType.PrismPal);
        var player = floor.Player;
        var counted = 0;
        EventManager.Instance.AddListener<PutObjectTargetEvent>(e => counted += e.Count);
        var items = Enumerable.Range(0, 4).Select(i => Item.At(floor, new Vector3(2f + i, 0f, 0f))).ToList();

        floor.Input.Set(Key.D, true);
        // The three waits follow one delivery: three items picked on the way, all three handed
        // over, then the fourth picked inside the zone.
        floor.Until(() => player.objectTargets.Count == 3);
        floor.Until(() => player.objectTargets.Count == 0);
        floor.Until(() => player.objectTargets.Count == 1);
        floor.Input.Set(Key.D, false);
        // Walks back and then in again while the last item is still being dealt with, so a
        // repeated zone entry could deliver or count it twice.
        floor.Input.Set(Key.A, true);
        floor.Play(0.5f);
        floor.Input.Set(Key.A, false);
        floor.Input.Set(Key.D, true);
        floor.Play(0.8f);
        floor.Input.Set(Key.D, false);
        floor.Play(1f);

        Assert.Empty(player.objectTargets);
        Assert.Equal(4, counted);
        Assert.Equal(4, floor.Mode.objectTargets.Count);
        // A total of four alone could hide one item listed twice and another lost; the distinct
        // count rules that out.
        Assert.Equal(4, floor.Mode.objectTargets.Distinct().Count());
        Assert.All(items, item => Assert.False(item.Transform.IsSelfOrBelow(player.Transform)));
    }

    [Fact]
    public void Carried_items_stack_by_their_height_and_land_in_the_zones_next_slots_top_item_first()
    {
        using var floor = new PlayerFloor(GameType.PrismPal);
        var player = floor.Player;
        // Five items already listed make slot 5 the next free one. They lie far from the player's
        // path, so he does not pick them up.
        for (var i = 0; i < 5; i++)
            floor.Mode.objectTargets.Add(Item.At(floor, new Vector3(-20f, 0f, -10f - i)));
        var items = Enumerable.Range(0, 3).Select(i => Item.At(floor, new Vector3(2f + i, 0f, 0f))).ToList();

        floor.Input.Set(Key.D, true);
        floor.Until(() => player.objectTargets.Count == 3);
        // Read into a list now, while the items are carried, because the delivery will move them.
        var lifts = items.Select(item => item.Transform.Position.Y - player.pickPosition.Position.Y).ToList();
        floor.Until(() => player.objectTargets.Count == 0);
        floor.Input.Set(Key.D, false);
        floor.Play(1f);

        Assert.Equal([0f, 0.5f, 1f], lifts, (a, b) => MathF.Abs(a - b) < 0.01f);
        for (var i = 0; i < items.Count; i++)
        {
            // The last item picked is on top and lands first: with three items, index 2 takes slot
            // 5 at height 2.5 and index 0 takes slot 7 at height 3.5.
            var slot = 5 + (items.Count - 1 - i);
            Assert.Equal(PlayerFloor.ZoneAt.Y + 0.5f * slot, items[i].Transform.Position.Y, 2);
            Assert.Same(items[i], floor.Mode.objectTargets[slot]);
        }
    }

    /// <summary>A pickup in the player's way; the fourth stands inside the zone, to be picked while a delivery runs.</summary>
    private sealed class Item : Component, ICarryItem
    {
        public bool canPick { get; set; } = true;
        public Vector3 TopPoint => Transform.Position + Vector3.UnitY * 0.5f;

        public static Item At(PlayerFloor floor, Vector3 at)
        {
            // An X above 4 is replaced by a place 0.8 short of the zone's centre, at X 7.2. The
            // zone's trigger begins at 6.5, so that item can be reached only from inside it.
            var place = at.X > 4f ? PlayerFloor.ZoneAt + new Vector3(-0.8f, 0f, 0f) : at;
            var holder = new SceneObject("Item") { Tag = BuildConstants.Tags.ObjectTarget };
            holder.Transform.Position = place + Vector3.UnitY * 0.5f;
            holder.Add(new BoxCollider { Size = new Vector3(0.5f), IsTrigger = true });
            floor.Step();
            return holder.Add(new Item());
        }

        public float GetHeight() => 0.5f;

        public void SetCollider(bool enabled) => Get<BoxCollider>().Enabled = enabled;
    }
}
