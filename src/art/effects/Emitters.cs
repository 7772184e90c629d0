namespace Quelt.Art;

/// <summary>The kinds of particle that effects are put together from.</summary>
static class Emitters
{
    static readonly PictureCollection Shapes = new("effects");

    public static Emitter Of(string shape, params Color[] colors) => new(Shapes[shape], colors);

    public static Emitter Glow(Color color, float size, float life = 0.45f) =>
        Of("glow", color) with { Size = size, Life = life, Growth = (0.6f, 1), Fade = (0, 0.8f) };

    public static Emitter Ring(Color color, float size, float delay = 0) =>
        Of("ring", color) with { Size = size, Delay = delay, Life = 0.42f, Growth = (0.15f, 1), Fade = (0, 0.7f) };

    public static Emitter Rays(Color color, float size, float life, float spin = 40) =>
        Of("rays", color) with { Size = size, Life = life, Growth = (0.3f, 1), GrowthEase = Ease.OutExpo, Spin = spin };

    /// <summary>The white star of the instant of impact.</summary>
    public static Emitter Flash(float size) =>
        Of("flash") with { Size = size, Life = 0.18f, Growth = (1, 0.2f), GrowthEase = Ease.InQuad, Angle = (-25, 25) };

    /// <summary>A picture that springs up, stays a moment and fades.</summary>
    public static Emitter Pop(string shape, float size, float life) =>
        Of(shape) with { Size = size, Life = life, Growth = (0.35f, 1), GrowthEase = Ease.OutExpo, Fade = (0, 0.35f) };

    /// <summary>The arc of a blade, sweeping on a little from its angle.</summary>
    public static Emitter Cut(Color color, float size, float angle, float delay = 0) =>
        Pop("slash", size, 0.32f) with
        {
            Colors = [color], Stretch = new(1, 0.7f), Angle = (angle - 6, angle + 6), Spin = -70, Delay = delay,
        };

    public static Emitter Sparks(int count, float speed, params Color[] colors) => Of("streak", colors) with
    {
        Count = count, Life = (0.28f, 0.45f), Size = (80, 140), Growth = (1, 0.15f), GrowthEase = Ease.Linear,
        Radius = 45, Speed = (speed * 0.55f, speed), Drag = 6, Points = true, Fade = (0, 0.25f),
    };

    /// <summary>Small things that are thrown up and fall.</summary>
    public static Emitter Debris(string shape, int count, Between size, params Color[] colors) => Of(shape, colors) with
    {
        Count = count, Life = (0.6f, 0.85f), Size = size, Growth = (1, 0.6f), GrowthEase = Ease.InQuad, Radius = 25,
        Direction = (-10, 190), Speed = (480, 900), Drag = 2.4f, Gravity = 1700, Spin = (-400, 400), Fade = (0, 0.25f),
    };

    /// <summary>Glints that come and go here and there within a radius.</summary>
    public static Emitter Twinkles(int count, float radius, float seconds, params Color[] colors) => Of("sparkle", colors) with
    {
        Count = count, Delay = (0.05f, seconds), Life = (0.35f, 0.5f), Size = (50, 100), Growth = (1, 0),
        GrowthEase = Ease.InQuad, Radius = (radius * 0.4f, radius), Gravity = -260, Fade = (0.25f, 0.2f),
    };

    public static Emitter Smoke(int count, float speed, params Color[] colors) => Of("puff", colors) with
    {
        Count = count, Life = (0.55f, 0.85f), Size = (120, 190), Growth = (0.4f, 1), Radius = 30, Speed = (speed * 0.6f, speed),
        Drag = 5, Gravity = -260, Angle = (-25, 25), Spin = (-50, 50), Fade = (0, 0.45f),
    };
}
