namespace Quelt.Art;

/// <summary>One particle's lot, drawn at its birth. How it looks at any moment follows from its age alone.</summary>
readonly struct Particle
{
    /// <summary>Every size is a scaling of this one, so that all particles share a picture's few rasters.</summary>
    const float PictureSize = 128;

    const float FlutterRate = 9, FlutterSway = 16;
    const float OrbitDepth = 0.22f;

    readonly Emitter emitter;
    readonly Color color;
    readonly Vector2 start, velocity;
    readonly float delay, life, size, angle, spin, phase;

    public Particle(Emitter emitter, int index, Random random)
    {
        this.emitter = emitter;
        color = emitter.Colors.Length > 0 ? emitter.Colors[index % emitter.Colors.Length] : Color.White;

        // Each gets a slice of the directions to itself, so that a burst has neither clumps nor gaps. Those that follow
        // each other in time must not sweep round like a sprinkler, though.
        var share = emitter.Delay.From == emitter.Delay.To ? (index + random.NextSingle()) / emitter.Count : random.NextSingle();
        var heading = UnitVector(float.DegreesToRadians(emitter.Direction.At(share)));
        start = emitter.Origin + heading * emitter.Radius.Pick(random);
        velocity = heading * emitter.Speed.Pick(random);

        delay = emitter.Delay.At((float)index / emitter.Count);
        life = emitter.Life.Pick(random);
        size = emitter.Size.Pick(random);
        angle = emitter.Angle.Pick(random);
        spin = emitter.Spin.Pick(random);
        phase = MathF.Tau * index / emitter.Count;
    }

    public void Draw(Painter painter, float effectAge)
    {
        var age = effectAge - delay;
        if (age < 0 || age >= life) return;

        var progress = age / life;
        var position = PositionAt(age);
        var rotation = angle + spin * age + (emitter.Points ? HeadingAt(age) : 0);
        var scale = emitter.Stretch * size / PictureSize * emitter.Growth.At(emitter.GrowthEase.Apply(progress));
        if (emitter.Orbit.Rate != 0)
        {
            var around = UnitVector(phase + MathF.Tau * emitter.Orbit.Rate * age);
            position += around * emitter.Orbit.Axes;
            scale *= 1 - OrbitDepth * around.Y;
        }

        if (emitter.Flutters)
        {
            position.X += FlutterSway * MathF.Sin(angle + FlutterRate / 2 * age);
            scale.Y *= 0.2f + 0.8f * Math.Abs(MathF.Cos(angle + FlutterRate * age));
        }

        var area = Rect.Around(position with { Y = -position.Y }, new(PictureSize));
        painter.Draw(emitter.Picture, area, color.WithAlpha(color.A * OpacityAt(progress)), scale, rotation);
    }

    /// <summary>Flight under gravity through air that resists in proportion to speed.</summary>
    Vector2 PositionAt(float age)
    {
        var coasted = (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag;
        var fallen = emitter.Gravity * (age - coasted) / emitter.Drag;
        var position = start + velocity * coasted - new Vector2(0, fallen);
        return emitter.Goal is { } goal ? Vector2.Lerp(position, goal, Ease.InQuad.Apply(age / life)) : position;
    }

    float HeadingAt(float age)
    {
        var step = PositionAt(age + 0.01f) - PositionAt(age);
        return float.RadiansToDegrees(MathF.Atan2(step.Y, step.X));
    }

    float OpacityAt(float progress)
    {
        var appeared = progress < emitter.Fade.In ? progress / emitter.Fade.In : 1;
        return Math.Min(appeared, (1 - progress) / emitter.Fade.Out);
    }

    static Vector2 UnitVector(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
