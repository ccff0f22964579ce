namespace Tenfold.Content.Models.Characters;

/// <summary>The joints of the rig that all characters and monsters share. A parent comes before its children.</summary>
public enum Joint
{
    Root,
    Torso,
    Head,
    Eyes,
    Jaw,
    Hair,
    Back,
    Tail,
    LeftArm,
    RightArm,
    LeftHand,
    RightHand,
    LeftLeg,
    RightLeg,
}
