/*
 * Supplies the shared row logic of shopItem with a hair look, its slot and its tracking names, and
 * follows hair equip events while enabled to move the glow.
 */
namespace Tenfold.Game.Frontend.Shop;

public sealed class hairItem : shopItem
{
    public HairType hairType;

    public override int Look => (int)hairType;
    public override LookSlot Slot => LookSlot.Of(BarType.Hair);

    protected override string PreviewEvent => "preview_hair";
    protected override string EquipEvent => "equip_hair";
    protected override string UnequipEvent => "un_equip_hair";
    protected override string TypeParameter => "hair_type";
    protected override string VideoPlacement => "watch_hair_shop";
    protected override string BuyEvent => "buy_hair";

    protected override void OnEnable() => EventManager.Instance.AddListener<EquipHairEvent>(OnEquipped);

    protected override void OnDisable()
    {
        // The base class withdraws the video offer here, so the override must keep calling it.
        base.OnDisable();
        EventManager.Instance.RemoveListener<EquipHairEvent>(OnEquipped);
    }

    private void OnEquipped(EquipHairEvent e) => ShowGlow((int)e.HairType);
}
