namespace Quelt.Art;

/// <summary>How far a creature that faces right is from standing at rest. Angles are in degrees clockwise.</summary>
readonly record struct CreaturePosture : IPosture<CreaturePosture>
{
    public Vector2 Shift { get; init; }

    /// <summary>The angle of the whole creature.</summary>
    public float Lean { get; init; }

    /// <summary>The share of its height by which it is pressed towards the ground.</summary>
    public float Squash { get; init; }

    public float Head { get; init; }

    /// <summary>The share of the way to the ground that the head has sunk.</summary>
    public float Droop { get; init; }

    public float WeaponArm { get; init; }

    public float Arm { get; init; }

    /// <summary>How far the forelegs reach forwards and the hind legs back.</summary>
    public float Stride { get; init; }

    /// <summary>Positive raises them.</summary>
    public float Wings { get; init; }

    public float Tail { get; init; }

    /// <summary>From 0 to 1: it reddens and screws up its eyes.</summary>
    public float Pain { get; init; }

    /// <summary>From 0 to 1: it comes down to the ground, greys and stops breathing.</summary>
    public float Fall { get; init; }

    public static CreaturePosture Lerp(in CreaturePosture from, in CreaturePosture to, float t) => new()
    {
        Shift = Vector2.Lerp(from.Shift, to.Shift, t),
        Lean = float.Lerp(from.Lean, to.Lean, t),
        Squash = float.Lerp(from.Squash, to.Squash, t),
        Head = float.Lerp(from.Head, to.Head, t),
        Droop = float.Lerp(from.Droop, to.Droop, t),
        WeaponArm = float.Lerp(from.WeaponArm, to.WeaponArm, t),
        Arm = float.Lerp(from.Arm, to.Arm, t),
        Stride = float.Lerp(from.Stride, to.Stride, t),
        Wings = float.Lerp(from.Wings, to.Wings, t),
        Tail = float.Lerp(from.Tail, to.Tail, t),
        Pain = float.Lerp(from.Pain, to.Pain, t),
        Fall = float.Lerp(from.Fall, to.Fall, t),
    };

    /// <summary>The angle of a limb on its joint.</summary>
    public float TurnOf(Limb limb) => limb switch
    {
        Limb.Head or Limb.Eyes or Limb.DeadEyes => Head,
        Limb.WeaponArm => WeaponArm,
        Limb.Arm => Arm,
        Limb.ForeLeg => -Stride,
        Limb.HindLeg => Stride,
        Limb.Wing => Wings,
        Limb.Tail => Tail,
        _ => 0,
    };
}
