/*
 * Supplies the shared row logic of shopItem with a skin's look, slot and tracking names, and
 * listens for skin equip events while enabled so that the glow follows the worn skin.
 */
namespace Tenfold.Game.Frontend.Shop;

public sealed class skinItem : shopItem
{
    public SkinType skinType;

    public override int Look => (int)skinType;
    public override LookSlot Slot => LookSlot.Of(BarType.Skin);

    protected override string PreviewEvent => "preview_skin";
    protected override string EquipEvent => "equip_skin";
    protected override string UnequipEvent => "unequip_skin";
    protected override string TypeParameter => "skin_type";
    protected override string VideoPlacement => "watch_skin_shop";
    protected override string BuyEvent => "buy_skin";

    protected override void OnEnable() => EventManager.Instance.AddListener<EquipSkinEvent>(OnEquipped);

    protected override void OnDisable()
    {
        // Keeps the base class's withdrawal of the video offer, which this override would
        // otherwise replace.
        base.OnDisable();
        EventManager.Instance.RemoveListener<EquipSkinEvent>(OnEquipped);
    }

    private void OnEquipped(EquipSkinEvent e) => ShowGlow((int)e.SkinType);
}
