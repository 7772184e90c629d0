/*
 * Draws the hero as flat cutouts hung on the bones of a posture. Draw fetches the costume, fits
 * the parts' sheet to the node and builds a Skeleton from the player's posture, the build and the
 * breath. DrawLimbs then pairs cutouts with bones from back to front, and Pen carries each from
 * the sheet into the node, mirrored if need be.
 */
namespace Quelt.Art;

public sealed partial class HeroFigure
{
    /// <summary>
    /// Room kept below the feet, in units of the sheet: at a zoom of 0.5 they stand 7 above the
    /// bottom edge.
    /// </summary>
    const float ShadowDepth = 14;

    /// <summary>The room on the parts' sheet that a bareheaded hero of ordinary build stands in.</summary>
    static readonly Vector2 NaturalSize = new(400, 490);

    static readonly Vector2 SlightestBuild = new(Appearance.SlightestBuild), LargestBuild = new(Appearance.LargestBuild);

    static readonly Picture Shadow = Picture.FromSvg("hero shadow", () => Assets.ReadText("pictures/heroes/shadow.svg"));

    /// <summary>
    /// Null until Draw asks for it; OnDressed clears it, so that a new look is dressed afresh.
    /// </summary>
    Lazy<Costume>? costume;

    protected override void Draw(Painter painter)
    {
        var room = ContentBounds;
        if (room.IsEmpty) return;
        costume ??= Stage.Shared<CutoutCache>().Dress(Appearance);
        // Without a finished costume nothing is drawn, not even the shadow.
        if (painter.Await(costume) is not { } worn) return;

        // The tighter side decides: a room of 200 by 490 gives 0.5, not 1.
        var zoom = Math.Min(room.Width / NaturalSize.X, room.Height / NaturalSize.Y);
        var pen = new Pen(painter, new(room.Center.X, room.Bottom - ShadowDepth * zoom), zoom, Mirrored ? -1 : 1);
        var build = Vector2.Clamp(new(Appearance.BodyWidth, Appearance.BodyHeight), SlightestBuild, LargestBuild);
        var posture = player.Posture;
        pen.DrawShadow(posture);
        DrawLimbs(pen, worn, new Skeleton(posture, build, Breath));
    }

    void DrawLimbs(in Pen pen, Costume worn, in Skeleton bones)
    {
        pen.Draw(worn.Cloak, bones.Cloak);
        pen.Draw(worn.Burden, bones.Burden);
        pen.Draw(worn.BackOfHead, bones.BackOfHead);
        pen.Draw(worn.Leg, bones.FarLeg);
        pen.Draw(worn.Leg, bones.NearLeg);
        pen.Draw(worn.Arm, bones.Far.Arm);
        pen.Draw(worn.Torso, bones.Torso);
        pen.Draw(worn.HeadWith(Face), bones.Head);
        // What a hand holds goes under its forearm, except the guard, which covers the whole near
        // arm.
        pen.Draw(worn.Weapon, bones.Far.Held);
        pen.Draw(worn.Forearm, bones.Far.Forearm);
        pen.Draw(worn.SecondWeapon, bones.Near.Held);
        pen.Draw(worn.Forearm, bones.Near.Forearm);
        pen.Draw(worn.Arm, bones.Near.Arm);
        pen.Draw(worn.Guard, bones.Near.Held);
    }

    /// <summary>Draws from the parts' sheet into the node, with the sheet's ground at <paramref name="Feet"/>.</summary>
    readonly record struct Pen(Painter Painter, Vector2 Feet, float Zoom, float Facing)
    {
        public void Draw(Cutout? cutout, Matrix3x2 bone)
        {
            if (cutout == null) return;
            // The images of the sheet's two axes under the bone: their lengths give the scale, and
            // the first one's direction the turn.
            var (across, down) = (new Vector2(bone.M11, bone.M12), new Vector2(bone.M21, bone.M22));
            var area = Area(Vector2.Transform(cutout.Bounds.Center, bone) - Skeleton.Ground, cutout.Bounds.Size);
            var angle = float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
            // The sheet's y points down but the painter turns anticlockwise, hence the minus;
            // mirroring reverses the turn once more.
            Painter.Draw(cutout.Picture, area, Color.White, new(across.Length() * Facing, down.Length()), -angle * Facing);
        }

        public void DrawShadow(in HeroPosture posture)
        {
            // A Fall of 1 widens the shadow to 1.8 times; its height stays.
            var spread = new Vector2(1 + posture.Fall * 0.8f + posture.Shift.Y / 200, 1);
            Painter.Draw(Shadow, Area(new(posture.Shift.X, -4), Shadow.Size), Color.White, spread, 0);
        }

        /// <summary>
        /// Facing mirrors only the centre about the feet; the picture itself is flipped by the
        /// scale in Draw.
        /// </summary>
        Rect Area(Vector2 center, Vector2 size) => Rect.Around(Feet + center * new Vector2(Facing, 1) * Zoom, size * Zoom);
    }
}
