namespace Quelt.Art;

/// <summary>Where a hero's joints are, in the units of the parts' sheet: y grows downwards, degrees turn clockwise.</summary>
/// <param name="Hand">The weapon hand, from its shoulder.</param>
/// <param name="Aim">How the weapon is turned.</param>
/// <param name="OffHand">The shield hand, from its shoulder.</param>
readonly record struct HeroPosture(Vector2 Hand, float Aim, Vector2 OffHand, float OffAim = 0) : IPosture<HeroPosture>
{
    /// <summary>Moves the whole figure.</summary>
    public Vector2 Shift { get; init; }

    /// <summary>Bends everything above the hips.</summary>
    public float Lean { get; init; }

    public float Nod { get; init; }

    public float NearLeg { get; init; }

    public float FarLeg { get; init; }

    /// <summary>Swings the cape out behind.</summary>
    public float Billow { get; init; }

    /// <summary>From 0, upright, to 1, flat on the back.</summary>
    public float Fall { get; init; }

    /// <summary>It does not blend: the face changes as soon as the way to a posture begins.</summary>
    public Expression Face { get; init; }

    public static HeroPosture Lerp(in HeroPosture from, in HeroPosture to, float t) => new()
    {
        Hand = Vector2.Lerp(from.Hand, to.Hand, t),
        Aim = float.Lerp(from.Aim, to.Aim, t),
        OffHand = Vector2.Lerp(from.OffHand, to.OffHand, t),
        OffAim = float.Lerp(from.OffAim, to.OffAim, t),
        Shift = Vector2.Lerp(from.Shift, to.Shift, t),
        Lean = float.Lerp(from.Lean, to.Lean, t),
        Nod = float.Lerp(from.Nod, to.Nod, t),
        NearLeg = float.Lerp(from.NearLeg, to.NearLeg, t),
        FarLeg = float.Lerp(from.FarLeg, to.FarLeg, t),
        Billow = float.Lerp(from.Billow, to.Billow, t),
        Fall = float.Lerp(from.Fall, to.Fall, t),
        Face = to.Face,
    };
}
