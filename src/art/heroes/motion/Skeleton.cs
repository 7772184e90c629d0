namespace Quelt.Art;

/// <summary>For each limb, what takes it from where it is drawn on the sheet to its place in a posture.</summary>
readonly struct Skeleton
{
    public static readonly Vector2 Ground = new(300, 560);

    const float ArmLength = 43;
    const float FarShoulderOffset = 92;
    const float FarHipOffset = 52;

    static readonly Vector2 Waist = new(300, 456), Neck = new(300, 336), Hip = new(276, 462);
    static readonly Vector2 Shoulder = new(254, 356), Elbow = new(254, 398), Grip = new(300, 400);

    /// <param name="build">The body's width and height factors. They leave the head, arms and weapons their own size.</param>
    /// <param name="breath">From -1, breathed out, to 1.</param>
    public Skeleton(in HeroPosture posture, Vector2 build, float breath)
    {
        var stretch = Matrix3x2.CreateScale(build, Ground);
        var waist = Vector2.Transform(Waist, stretch);
        var lying = new Vector2(84, Ground.Y - waist.Y - 66) * posture.Fall;
        var whole = Turn(-76 * posture.Fall, waist) * Matrix3x2.CreateTranslation(posture.Shift + lying);
        var upper = Turn(posture.Lean, waist) * whole;
        var chest = Matrix3x2.CreateScale(1, 1 + 0.022f * breath, Waist) * stretch;
        var neck = Vector2.Transform(Neck, chest);

        // What hangs on the back is pressed flat under a fallen hero instead of sinking into the ground.
        var pressed = Matrix3x2.CreateScale(1 - 0.55f * posture.Fall, 1, Neck);
        Torso = chest * upper;
        Burden = pressed * Torso;
        Cloak = pressed * chest * Turn(posture.Billow - posture.Lean / 2 + breath * 1.4f - 8 * posture.Fall, neck) * upper;
        Head = Move(Neck, neck, posture.Nod - breath * 0.8f) * upper;
        BackOfHead = Matrix3x2.CreateScale(1 - 0.4f * posture.Fall, 1, Neck) * Head;
        NearLeg = Leg(0, posture.NearLeg, stretch) * whole;
        FarLeg = Leg(FarHipOffset, posture.FarLeg, stretch) * whole;

        // The hands follow the shoulders only part of the way, so that a broad hero can still join them on one weapon.
        var nearShoulder = Vector2.Transform(Shoulder, chest);
        var farShoulder = Vector2.Transform(Shoulder + new Vector2(FarShoulderOffset, 0), chest);
        var across = posture.OffHand.X > 0 ? Math.Min(posture.OffHand.X / FarShoulderOffset, 1) : 0;
        var offHand = posture.OffHand + new Vector2(across * FarShoulderOffset * (build.X - 1), 0);
        Near = Reach(nearShoulder, offHand, posture.OffAim - breath, upper);
        Far = Reach(farShoulder, posture.Hand, posture.Aim + breath * 1.5f, upper);
    }

    public Matrix3x2 Torso { get; }

    public Matrix3x2 Cloak { get; }

    public Matrix3x2 Burden { get; }

    public Matrix3x2 Head { get; }

    public Matrix3x2 BackOfHead { get; }

    public Matrix3x2 NearLeg { get; }

    public Matrix3x2 FarLeg { get; }

    public Limb Near { get; }

    public Limb Far { get; }

    static Matrix3x2 Leg(float offset, float angle, Matrix3x2 stretch)
    {
        var placed = Matrix3x2.CreateTranslation(offset, 0) * stretch;
        return placed * Turn(angle, Vector2.Transform(Hip, placed));
    }

    /// <summary>Bends the elbow so that the hand lands on a point. For one out of reach the shoulder comes along.</summary>
    static Limb Reach(Vector2 shoulder, Vector2 toHand, float aim, Matrix3x2 parent)
    {
        var hand = shoulder + toHand;
        var span = Math.Min(toHand.Length(), 2 * ArmLength);
        var direction = float.RadiansToDegrees(MathF.Atan2(-toHand.X, toHand.Y));
        var bend = float.RadiansToDegrees(MathF.Acos(span / (2 * ArmLength)));
        var arm = Move(Shoulder, hand - Vector2.Normalize(toHand) * span, direction + bend);
        var forearm = Move(Elbow, Vector2.Transform(Elbow, arm), direction - bend);
        return new(arm * parent, forearm * parent, Move(Grip, hand, aim) * parent);
    }

    static Matrix3x2 Move(Vector2 joint, Vector2 to, float angle) => Turn(angle, joint) * Matrix3x2.CreateTranslation(to - joint);

    static Matrix3x2 Turn(float degrees, Vector2 joint) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), joint);

    public readonly record struct Limb(Matrix3x2 Arm, Matrix3x2 Forearm, Matrix3x2 Held);
}
