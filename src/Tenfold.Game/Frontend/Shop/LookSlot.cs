namespace Tenfold.Game.Frontend.Shop;

/// <summary>
/// One kind of look as the shop sees it: its table, what the profile owns and wears, and its preview and equip
/// records. Looks are numbered by their enum; 0 is the default, which is always free.
/// </summary>
public abstract class LookSlot
{
    public abstract BarType Tab { get; }
    public abstract RewardType Reward { get; }

    /// <summary>The look worn, by the profile.</summary>
    public abstract int Worn { get; set; }

    protected static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    protected static GameManager Manager => GameManager.Instance;

    public abstract bool Owns(int look);

    public abstract void Unlock(int look);

    public abstract BuyType BuyTypeOf(int look);

    public abstract int PriceOf(int look);

    public abstract string NameOf(int look);

    public abstract void RaisePreview(int look);

    public abstract void RaiseEquip(int look);

    /// <summary>Owned, or free to everyone.</summary>
    public bool CanWear(int look) => Owns(look) || BuyTypeOf(look) == BuyType.Free;

    public Sprite? Picture(int look) => Manager.spriteCollection.GetSpriteReward(Reward, look);

    /// <summary>The slot of each tab, in tab order.</summary>
    public static IReadOnlyList<LookSlot> ByTab { get; } =
    [new PremiumSlot(), new SkinSlot(), new PackSlot(), new HairSlot()];

    public static LookSlot Of(BarType tab) => ByTab[(int)tab];
}
