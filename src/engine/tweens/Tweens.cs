/*
 * Wraps Tween.To with a getter and a setter for one property, so a call starts a tween and returns
 * it for further settings. The node, or the owner of a sound, is the target: the tween ends with
 * it, and KillTweens finds it by that. The getter is read when the tween begins, not at the call,
 * so a delayed one starts from the value of that moment.
 */
namespace Quelt.Engine;

/// <summary>The tweens of a node's own properties.</summary>
public static class Tweens
{
    public static Tween Move(this Node node, Vector2 position, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, duration);

    public static Tween MoveX(this Node node, float x, float duration) =>
        Tween.To(node, () => node.X, value => node.X = value, x, duration);

    public static Tween MoveY(this Node node, float y, float duration) =>
        Tween.To(node, () => node.Y, value => node.Y = value, y, duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        Tween.To(node, () => node.Scale, value => node.Scale = value, new Vector2(scale), duration);

    /// <summary>
    /// Interpolates the plain number and seeks no shorter way round: from 350 to 10 it turns back
    /// through 180.
    /// </summary>
    public static Tween Rotate(this Node node, float degrees, float duration) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, degrees, duration);

    public static Tween Fade(this Node node, float opacity, float duration) =>
        Tween.To(node, () => node.Opacity, value => node.Opacity = value, opacity, duration);

    public static Tween ColorTo<T>(this T node, Color color, float duration) where T : Node, IColored =>
        Tween.To(node, () => node.Color, value => node.Color = value, color, duration);

    /// <summary>
    /// An unset Flex counts as 0, and the first step replaces it with a number.
    /// </summary>
    public static Tween FlexTo(this Node node, float share, float duration) =>
        Tween.To(node, () => node.Flex ?? 0, value => node.Flex = value, share, duration);

    /// <summary>Fades the volume of a source; the tween belongs to its owner.</summary>
    public static Tween FadeVolume(this Behaviour owner, AudioSource source, float volume, float duration) =>
        Tween.To(owner, () => source.Volume, value => source.Volume = value, volume, duration);

    /// <summary>Stops every tween of this target where it is.</summary>
    public static void KillTweens(this Behaviour target) => target.Stage.Tweens.Kill(target);
}
