using Tenfold.Game.Actors;

namespace Tenfold.Game.Frontend.Shop;

/// <summary>
/// The character of the shop's preview: the outfit or premium character it shows and how far it has been turned.
/// It follows every preview and equip, shown or not; its picture is rendered again after each change.
/// </summary>
public sealed class PlayerShopManager : Component
{
    /// <summary>The preview's picture, which reads <see cref="Shown"/> and <see cref="vtRotate"/>.</summary>
    [Wired]
    public ModelSprite picture = null!;

    /// <summary>What is switched on and off with the preview.</summary>
    [Wired]
    public SceneObject camera = null!;

    /// <summary>The turn given to the model, in degrees; only its Y changes.</summary>
    public Vector3 vtRotate;

    public CharacterSpecialType charSpecial;

    private Outfit outfit;
    private CharacterSpecialType active;

    /// <summary>The look on show: a premium character, or the default one in its outfit.</summary>
    public Outfit Shown => active == default ? outfit with { Premium = default } : new Outfit(Premium: active);

    public void SetActive(bool isActive) => camera.SetActive(isActive);

    public void ActiveCharacter(CharacterSpecialType type)
    {
        active = type;
        picture.Refresh();
    }

    public void ChangeBody(SkinType type) => Dress(outfit with { Skin = type });

    public void ChangeBalo(BaloType type) => Dress(outfit with { Balo = type });

    public void ChangeHair(HairType type) => Dress(outfit with { Hair = type });

    public void Rotate(float value)
    {
        vtRotate.Y -= value;
        picture.Refresh();
    }

    public void SetCharacterSpecialType(CharacterSpecialType type) => charSpecial = type;

    protected override void OnStart()
    {
        charSpecial = GameManager.Instance.PlayerProfile.CharacterSpecialType;
        ActiveCharacter(charSpecial);
    }

    protected override void OnEnable()
    {
        var events = EventManager.Instance;
        events.AddListener<SelectSkinEvent>(OnSelectSkin);
        events.AddListener<EquipSkinEvent>(OnEquipSkin);
        events.AddListener<SelectBaloEvent>(OnSelectBalo);
        events.AddListener<EquipBAloEvent>(OnEquipBalo);
        events.AddListener<SelectHatEvent>(OnSelectHair);
        events.AddListener<EquipHairEvent>(OnEquipHair);
        events.AddListener<SelectSkinPremiumEvent>(OnSelectPremium);
        events.AddListener<EquipPremiumSkinEvent>(OnEquipPremium);
    }

    protected override void OnDisable()
    {
        var events = EventManager.Instance;
        events.RemoveListener<SelectSkinEvent>(OnSelectSkin);
        events.RemoveListener<EquipSkinEvent>(OnEquipSkin);
        events.RemoveListener<SelectBaloEvent>(OnSelectBalo);
        events.RemoveListener<EquipBAloEvent>(OnEquipBalo);
        events.RemoveListener<SelectHatEvent>(OnSelectHair);
        events.RemoveListener<EquipHairEvent>(OnEquipHair);
        events.RemoveListener<SelectSkinPremiumEvent>(OnSelectPremium);
        events.RemoveListener<EquipPremiumSkinEvent>(OnEquipPremium);
    }

    private void Dress(Outfit dressed)
    {
        outfit = dressed;
        picture.Refresh();
    }

    /// <summary>Any part of the outfit brings the default character back.</summary>
    private void BackToDefault()
    {
        ActiveCharacter(default);
        charSpecial = default;
    }

    private void OnSelectSkin(SelectSkinEvent e)
    {
        ChangeBody(e.SkinType);
        BackToDefault();
    }

    private void OnEquipSkin(EquipSkinEvent e)
    {
        OnSelectSkin(new SelectSkinEvent { SkinType = e.SkinType });
        Log.Info("EquipSkinEvent");
    }

    private void OnSelectBalo(SelectBaloEvent e)
    {
        ChangeBalo(e.BaloType);
        BackToDefault();
    }

    private void OnEquipBalo(EquipBAloEvent e)
    {
        OnSelectBalo(new SelectBaloEvent { BaloType = e.BaloType });
        Log.Info("EquipBAloEvent");
    }

    private void OnSelectHair(SelectHatEvent e)
    {
        ChangeHair(e.HairType);
        BackToDefault();
    }

    private void OnEquipHair(EquipHairEvent e)
    {
        OnSelectHair(new SelectHatEvent { HairType = e.HairType });
        Log.Info("EquipHairEvent");
    }

    private void OnSelectPremium(SelectSkinPremiumEvent e)
    {
        Log.Info($"Select premium skin:{e.SpecialSkinType}");
        charSpecial = e.SpecialSkinType;
        ActiveCharacter(charSpecial);
    }

    private void OnEquipPremium(EquipPremiumSkinEvent e)
    {
        Log.Info($"Equip premium skin {e.SpecialSkinType}");
        charSpecial = e.SpecialSkinType;
        ActiveCharacter(charSpecial);
    }
}
