/*
 * Numbers the skins; the values are saved and index the ownership list.
 */
namespace Tenfold.Game.Shell.Kinds;

public enum SkinType : byte
{
    Default,
    Skin1,
    Skin2,
    Skin3,
    Skin4,
    Skin5,
    Skin6,
    Skin7,
    Skin8,
    Skin9,
    Skin10,
}
