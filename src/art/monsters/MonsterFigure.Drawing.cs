/*
 * Paints the creature for the current moment: its shadow first, then the pieces of its rig one
 * over another. Draw takes the posture from the gesture player, adds the idle motion and works out
 * how the rig fits the box. Each piece then goes through a chain of matrices, multiplied from left
 * to right in the order they apply: Articulation sets the limb on the body, Carriage moves the
 * body and toBox brings it into the box. DrawPiece splits the result into the area, scale and
 * angle that the painter takes.
 */
namespace Quelt.Art;

public sealed partial class MonsterFigure
{
    /// <summary>
    /// SkullRadius and ShadowDepth are in the units of the drawings; ShutEyes is the share of their
    /// height that closed eyes keep.
    /// </summary>
    const float SkullRadius = 54, ShutEyes = 0.18f, ShadowDepth = 34;

    /// <summary>
    /// The tints reached at full pain and at full fall, blended from white.
    /// </summary>
    static readonly Color Hurt = new(1, 0.6f, 0.56f), Lifeless = new(0.8f, 0.77f, 0.86f);

    static readonly Picture Shadow = Picture.FromSvg("creature shadow", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 40">
        <ellipse cx="100" cy="20" rx="99" ry="19" fill="#140D1C" opacity=".4"/>
        </svg>
        """);

    protected override void Draw(Painter painter)
    {
        // An empty box would make the unit zero, and DrawPiece divides by it.
        if (Creature is not { Rig: var rig } creature || ContentBounds.IsEmpty) return;
        var posture = Idling.Animate(player.Posture, age, creature.Hovers);
        var box = ContentBounds;
        // The smaller ratio lets the whole rig fit: a rig of 200 by 100 in a box of 300 by 200
        // gets min(1.5, 2) = 1.5.
        var unit = Math.Min(box.Width / rig.Bounds.Width, box.Height / rig.Bounds.Height);

        // The body stands in the middle as far as the box has room for a weapon or a tail on one side.
        var spare = Math.Max(0, box.Width / unit - rig.Bounds.Width) / 2;
        // The point of the rig that goes to the centre of the box. With bounds 200 wide around 0,
        // feet centred at -30 and room for 240 units, spare is 20 and the middle becomes -20, so
        // the rig just touches one edge. Spare is held at zero or more because Math.Clamp throws
        // when its lower bound exceeds the upper, which rounding could cause.
        var middle = Math.Clamp(rig.Footprint.Center.X, rig.Bounds.Center.X - spare, rig.Bounds.Center.X + spare);
        // The middle of the ground line moves to the origin first, so that mirroring turns the
        // creature about that point and its feet stay on the bottom of the box.
        var toBox = Matrix3x2.CreateTranslation(-middle, -rig.Bounds.Bottom)
            * Matrix3x2.CreateScale(Mirrored ? -unit : unit, unit)
            * Matrix3x2.CreateTranslation(box.Center.X, box.Bottom);

        // The shadow follows the creature sideways but not up or down, so it stays on the ground
        // during a leap.
        var underfoot = Vector2.Transform(new(rig.Footprint.Center.X + posture.Shift.X, rig.Bounds.Bottom - 6), toBox);
        var shadowSize = new Vector2(Math.Min(rig.Footprint.Width * 1.15f, rig.Bounds.Width), ShadowDepth) * unit;
        painter.Draw(Shadow, Rect.Around(underfoot, shadowSize), Color.White, Vector2.One, 0);

        var body = Carriage(creature, posture) * toBox;
        // Pain is blended last, so at full pain it covers the pallor of the fall.
        var tint = Color.Lerp(Color.Lerp(Color.White, Lifeless, posture.Fall), Hurt, posture.Pain);
        // The rig holds both pairs of eyes. The living ones are left out once the fall is past 0.3
        // and the dead ones until then, so one pair is painted at a time.
        var unseenEyes = posture.Fall > 0.3f ? Limb.Eyes : Limb.DeadEyes;
        foreach (var piece in rig.Pieces)
        {
            if (piece.Joint.Limb == unseenEyes) continue;
            DrawPiece(painter, piece, Articulation(piece.Joint, creature.Plan, posture) * body, unit, tint);
        }
    }

    /// <summary>How the creature as a whole is moved.</summary>
    static Matrix3x2 Carriage(Creature creature, in CreaturePosture posture)
    {
        var ground = creature.Rig.Bounds.Bottom;
        // Brings the origin of the joints down to RestingHeight above the ground. With the ground
        // at 130 and a resting height of 58, a full fall drops it by 72 and half a fall by 36. The
        // floor of zero keeps a creature that is already lower from rising as it dies.
        var drop = Math.Max(0, ground - creature.Plan.RestingHeight) * posture.Fall;
        // The lean turns about the origin of the joints. The squash comes last and is centred on
        // the ground line, so it presses the body down without lifting the ground.
        return Matrix3x2.CreateRotation(float.DegreesToRadians(posture.Lean))
            * Matrix3x2.CreateTranslation(posture.Shift + new Vector2(0, drop))
            * Matrix3x2.CreateScale(1, 1 - posture.Squash, new Vector2(0, ground));
    }

    /// <summary>How a limb is moved on its joint and set on the body.</summary>
    Matrix3x2 Articulation(Joint joint, BodyPlan plan, in CreaturePosture posture)
    {
        var shut = joint.Limb == Limb.Eyes && (posture.Pain > 0.5f || Blink.At(age));
        var droops = joint.Limb is Limb.Head or Limb.Eyes or Limb.DeadEyes;
        // Lets the head sink until the skull rests on the ground. For a Beast's head at -62 with
        // size 1 this is 58 - 54 + 62 = 66, which puts its joint at 4 and the lower edge of the
        // skull at 58, the resting height.
        var sunk = droops ? (plan.RestingHeight - SkullRadius * joint.Size - joint.Y) * posture.Droop : 0;
        // Closing and turning come before Placement, so they act about the origin of the drawing
        // and a flipped limb swings the mirrored way. The sinking comes after it, so it goes
        // straight down whatever the joint's own angle.
        return Matrix3x2.CreateScale(1, shut ? ShutEyes : 1)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(posture.TurnOf(joint.Limb)))
            * joint.Placement
            * Matrix3x2.CreateTranslation(0, sunk);
    }

    // The area keeps its size and the motion goes into scale and angle, so that the piece is rasterised only once.
    static void DrawPiece(Painter painter, CreaturePiece piece, Matrix3x2 place, float unit, Color tint)
    {
        // Holds the size without any motion, so the area below stays the same size while the
        // creature moves.
        var size = unit * piece.Joint.Size;
        var across = new Vector2(place.M11, place.M12);
        // The length of the transformed x axis gives the scale across, and the determinant divided
        // by it the scale down, with its sign. At rest both are 1. A mirrored piece gets 1 and -1
        // with a half turn, which together make a flip from left to right.
        var scale = new Vector2(across.Length(), place.GetDeterminant() / across.Length()) / size;
        var area = Rect.Around(Vector2.Transform(piece.Bounds.Center, place), piece.Bounds.Size * size);
        // With y downwards a positive angle in the matrix is clockwise; the painter is given the
        // opposite sign.
        painter.Draw(piece.Picture, area, tint, scale, -float.RadiansToDegrees(MathF.Atan2(across.Y, across.X)));
    }
}
