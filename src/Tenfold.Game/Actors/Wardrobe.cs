namespace Tenfold.Game.Actors;

/// <summary>Dresses a model. All looks share one rig, so a change of look is a change of mesh.</summary>
public sealed class Wardrobe(MeshRenderer renderer, Func<Outfit, Mesh> tailor) : Component
{
    public Outfit Worn { get; private set; }

    public void Wear(SkinType skin) => Wear(Worn with { Skin = skin });

    public void Wear(HairType hair) => Wear(Worn with { Hair = hair });

    public void Wear(BaloType balo) => Wear(Worn with { Balo = balo });

    public void Wear(CharacterSpecialType premium) => Wear(Worn with { Premium = premium });

    public void Wear(Outfit outfit)
    {
        if (outfit == Worn)
            return;

        Worn = outfit;
        renderer.Mesh = tailor(outfit);
    }
}
