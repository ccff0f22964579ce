/*
 * Supplies the shared row logic of shopItem with a backpack's look, slot and tracking names, and
 * keeps the glow in step with backpack equip events while the row is enabled.
 */
namespace Tenfold.Game.Frontend.Shop;

/// <summary>A backpack's row.</summary>
public sealed class baloItem : shopItem
{
    public BaloType baloType;

    public override int Look => (int)baloType;
    public override LookSlot Slot => LookSlot.Of(BarType.Balo);

    protected override string PreviewEvent => "preview_balo";
    protected override string EquipEvent => "equip_balo";
    protected override string UnequipEvent => "un_equip_balo";
    protected override string TypeParameter => "balo_type";
    protected override string VideoPlacement => "watch_balo_shop";
    protected override string BuyEvent => "buy_balo";

    protected override void OnEnable() => EventManager.Instance.AddListener<EquipBAloEvent>(OnEquipped);

    protected override void OnDisable()
    {
        // The base call withdraws the row's video offer, so it must stay.
        base.OnDisable();
        EventManager.Instance.RemoveListener<EquipBAloEvent>(OnEquipped);
    }

    /// <summary>
    /// An event carrying 0 darkens this row unless its own look is 0.
    /// </summary>
    private void OnEquipped(EquipBAloEvent e) => ShowGlow((int)e.BaloType);
}
