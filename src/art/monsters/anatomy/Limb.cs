namespace Quelt.Art;

/// <summary>What hangs on a joint, which decides both its parts and how it moves.</summary>
enum Limb
{
    Body,
    Head,
    Eyes,
    DeadEyes,
    Tail,
    Wing,
    Arm,
    WeaponArm,
    ForeLeg,
    HindLeg,
}
