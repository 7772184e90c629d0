namespace Quelt.Art;

/// <summary>Small motions that make things answer.</summary>
public static class Motion
{
    /// <summary>Springs up from nothing: a reward, a result.</summary>
    public static Tween PopIn(this Node node, float seconds = 0.35f)
    {
        node.KillTweens();
        node.Scale = Vector2.Zero;
        return node.ScaleTo(1, seconds).SetEase(Ease.OutBack);
    }

    /// <summary>Floats gently up and down for as long as it lives.</summary>
    public static T Bobbing<T>(this T node, float height = 10, float seconds = 1.6f) where T : Node
    {
        node.Smooth = true;
        node.MoveY(node.Y + height, seconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, backAndForth: true);
        return node;
    }

    /// <summary>Rays of light that turn slowly behind something precious.</summary>
    public static Image Sunburst(Color color, float size)
    {
        var rays = new Image(Marks.Rays) { Color = color }.Sized(size).FloatAt(Anchor.Center);
        rays.Rotate(-360, 24).SetEase(Ease.Linear).SetLoops(Tween.Forever);
        return rays;
    }
}
