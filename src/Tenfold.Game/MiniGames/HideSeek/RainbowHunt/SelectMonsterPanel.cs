/*
 * Shows one item per monster and closes on SelectMonsterEvent, whether an item or the panel's own
 * close raised it.
 */
namespace Tenfold.Game.MiniGames.HideSeek.RainbowHunt;

/// <summary>The choice of monster that opens every hunt level; closing it plays the free monster.</summary>
public sealed class SelectMonsterPanel : BaseUI
{
    public List<MonsterItem> monsterItems = [];

    public void SetInfo()
    {
        // An item's place in the list decides its monster: the item at index 2 gets the type
        // numbered 2.
        for (var i = 0; i < monsterItems.Count; i++)
            monsterItems[i].SetInfo((PlayerMonsterType)i);
    }

    public override void OnInAnimationStart()
    {
        base.OnInAnimationStart();
        foreach (var item in monsterItems)
            item.Withdraw();
    }

    public void OnHide()
    {
        // The hunt makes the player only on this event, so closing without it would leave the
        // level with no monster.
        EventManager.Instance.Raise(new SelectMonsterEvent { MonsterType = PlayerMonsterType.BlueMonster });
        Hide();
    }

    protected override void OnStart() => SetInfo();

    protected override void OnEnable() => EventManager.Instance.AddListener<SelectMonsterEvent>(SelectMonsterCallback);

    protected override void OnDisable() =>
        EventManager.Instance.RemoveListener<SelectMonsterEvent>(SelectMonsterCallback);

    private void SelectMonsterCallback(SelectMonsterEvent e) => Hide();
}
