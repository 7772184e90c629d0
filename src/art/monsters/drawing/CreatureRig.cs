namespace Quelt.Art;

/// <summary>A creature put together: its limbs as pictures, back to front, and its measures.</summary>
sealed class CreatureRig
{
    const float HoverHeight = 36;
    const float PortraitAir = 1.04f;

    readonly Creature creature;

    public CreatureRig(Creature creature)
    {
        this.creature = creature;
        Pieces = [.. creature.Plan.Joints.SelectMany(Fit).Select(Cut).OfType<CreaturePiece>()];
        var all = BoundsOf(Pieces);
        Footprint = BoundsOf(Pieces.Where(piece => piece.Joint.Limb is Limb.Body or Limb.ForeLeg or Limb.HindLeg));
        var ground = Footprint.Bottom + (creature.Hovers ? HoverHeight : 0);
        Bounds = all with { Height = ground - all.Y };
    }

    public CreaturePiece[] Pieces { get; }

    /// <summary>The room it takes at rest; the bottom edge is the ground.</summary>
    public Rect Bounds { get; }

    /// <summary>The room that its body and legs take.</summary>
    public Rect Footprint { get; }

    /// <summary>The text of a square picture of its face or, where that says too little, of all of it.</summary>
    public string Portrait()
    {
        var collage = new Collage();
        foreach (var joint in Pieces.Select(piece => piece.Joint).Where(IsPortrayed))
        {
            collage.Add(creature.PartsOf(joint.Limb), PaletteAt(joint), joint.Placement);
        }

        var bounds = collage.Bounds;
        return collage.ToSvg(Rect.Around(bounds.Center, new(MathF.Ceiling(Math.Max(bounds.Width, bounds.Height) * PortraitAir))));
    }

    bool IsPortrayed(Joint joint) =>
        joint.Limb is Limb.Head or Limb.Eyes || creature.Plan.KnownByItsShape && joint.Limb != Limb.DeadEyes;

    // Eyes are pictures of their own, on the head's joint, so that they can blink.
    Joint[] Fit(Joint joint)
    {
        if (joint.Limb != Limb.Head) return [joint];
        var offset = creature.HeadOffset;
        var head = joint with { X = joint.X + offset.X, Y = joint.Y + offset.Y, Size = creature.HeadSize };
        return [head, head with { Limb = Limb.Eyes }, head with { Limb = Limb.DeadEyes }];
    }

    CreaturePiece? Cut(Joint joint)
    {
        var parts = creature.PartsOf(joint.Limb);
        if (parts.Length == 0) return null;
        var collage = new Collage().Add(parts, PaletteAt(joint), Matrix3x2.Identity);
        return new(joint, collage.Bounds, Picture.FromSvg($"{creature.Key} {joint.Limb}", collage.ToSvg(collage.Bounds)));
    }

    CreaturePalette PaletteAt(Joint joint) => joint.Far ? creature.Palette.InShade : creature.Palette;

    static Rect BoundsOf(IEnumerable<CreaturePiece> pieces) =>
        pieces.Select(piece => piece.Placed).Aggregate((all, next) => all.Union(next));
}
