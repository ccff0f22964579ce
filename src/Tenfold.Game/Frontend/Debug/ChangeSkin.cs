using Tenfold.Game.Actors;

namespace Tenfold.Game.Frontend.Debug;

/// <summary>Puts the first skin, hair or backpack on a character, to look at one piece of an outfit at a time.</summary>
public sealed class ChangeSkin : Component
{
    [Wired]
    public Wardrobe skinMesh = null!;

    public void ChangeBody() => skinMesh.Wear(SkinType.Skin1);

    public void ChangeHair() => skinMesh.Wear(HairType.Hair1);

    public void ChangeBalo() => skinMesh.Wear(BaloType.Balo1);
}
